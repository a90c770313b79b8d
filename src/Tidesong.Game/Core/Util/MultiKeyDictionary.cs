namespace Tidesong.Game.Core.Util;

/// <summary>A dictionary of dictionaries.</summary>
public class MultiKeyDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull;
