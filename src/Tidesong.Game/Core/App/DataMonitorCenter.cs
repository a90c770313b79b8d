using System.Diagnostics.CodeAnalysis;

namespace Tidesong.Game.Core.App;

/// <summary>A board of named values with change watchers. It outlives scenes, so reports can read what a battle left.</summary>
public sealed class DataMonitorCenter : InnerSingleton<DataMonitorCenter>
{
    private readonly Dictionary<string, DataMonitorStruct> dataDic = [];

    /// <summary>Watchers hear of a change before it is stored, so they can still read the old value.</summary>
    public void Set(string key, object val)
    {
        DataMonitorStruct entry = Entry(key);
        if (!val.Equals(entry.Val))
        {
            entry.onChange?.Invoke(val);
        }

        entry.Val = val;
    }

    public bool Get(string key, [NotNullWhen(true)] out object? val)
    {
        val = dataDic.GetValueOrDefault(key) is { isInit: true } entry ? entry.Val : null;
        return val is not null;
    }

    /// <summary>A watcher that is already registered moves to the end of the call order.</summary>
    public void Register(string key, Action<object> onChange)
    {
        Unregister(key, onChange);
        Entry(key).onChange += onChange;
    }

    public void Unregister(string key, Action<object> onChange) => dataDic.GetValueOrDefault(key)?.onChange -= onChange;

    private DataMonitorStruct Entry(string key) =>
        dataDic.TryGetValue(key, out DataMonitorStruct? entry) ? entry : dataDic[key] = new DataMonitorStruct();

    private sealed class DataMonitorStruct
    {
        public Action<object>? onChange;

        public object? Val { get; set; }

        public bool isInit => Val is not null;
    }
}
