namespace Tidesong.Desktop.Input;

/// <summary>
/// Gives each finger on a touch screen a small number while it is down, the lowest that is free from 1 up, since the
/// mouse is finger 0. A finger keeps its number until it is lifted.
/// </summary>
public sealed class FingerIds
{
    private readonly Dictionary<ulong, int> down = [];

    public int Press(ulong finger)
    {
        if (down.TryGetValue(finger, out int known))
        {
            return known;
        }

        int id = 1;
        while (down.ContainsValue(id))
        {
            id++;
        }

        return down[finger] = id;
    }

    /// <summary>The number of a finger that is down, or null for one that is not known.</summary>
    public int? Find(ulong finger) => down.TryGetValue(finger, out int id) ? id : null;

    public int? Lift(ulong finger) => down.Remove(finger, out int id) ? id : null;

    public void Clear() => down.Clear();
}
