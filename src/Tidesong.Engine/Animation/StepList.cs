using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Animation;

/// <summary>
/// A list that may lose and gain members while it is being stepped: a member that leaves is skipped at once, and one
/// that joins is stepped from the next frame on.
/// </summary>
internal sealed class StepList<T>
    where T : class, IAnimated
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public int Count => members.Count;

    public void Add(T member) => members.Add(member);

    /// <summary>The members at this moment, to act on while the list changes.</summary>
    public T[] Snapshot() => [.. members.OfType<T>()];

    public void Remove(T member)
    {
        int index = members.IndexOf(member);
        if (index >= 0)
        {
            members[index] = null;
            hasGaps = true;
        }
    }

    public void Advance(float deltaTime)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                members[i]?.Advance(deltaTime);
            }
            catch (Exception fault)
            {
                Faults.Report(fault);
            }
        }

        if (hasGaps)
        {
            members.RemoveAll(static member => member is null);
            hasGaps = false;
        }
    }
}
