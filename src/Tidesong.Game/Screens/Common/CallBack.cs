namespace Tidesong.Game.Screens.Common;

/// <summary>A callback that takes one value and answers nothing.</summary>
public delegate void CallBack<in T>(T value);
