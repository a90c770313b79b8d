using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI.Layout;

/// <summary>
/// Runs the running layouts once a frame: fitters from the deepest up, since a parent's size may follow its
/// children's, then groups from the top down, since a child lays out inside the size its parent gave it.
/// </summary>
internal sealed class LayoutPass
{
    private readonly List<ContentSizeFitter> fitters = [];
    private readonly List<LayoutGroup> groups = [];
    private bool isSorted = true;

    public void Add(ContentSizeFitter fitter)
    {
        fitters.Add(fitter);
        isSorted = false;
    }

    public void Remove(ContentSizeFitter fitter) => fitters.Remove(fitter);

    public void Add(LayoutGroup group)
    {
        groups.Add(group);
        isSorted = false;
    }

    public void Remove(LayoutGroup group) => groups.Remove(group);

    public void Run()
    {
        if (!isSorted)
        {
            fitters.Sort(static (a, b) => Depth(b.Owner).CompareTo(Depth(a.Owner)));
            groups.Sort(static (a, b) => Depth(a.Owner).CompareTo(Depth(b.Owner)));
            isSorted = true;
        }

        for (int i = 0; i < fitters.Count; i++)
        {
            fitters[i].Fit();
        }

        for (int i = 0; i < groups.Count; i++)
        {
            groups[i].Arrange();
        }
    }

    private static int Depth(SceneObject place)
    {
        int depth = 0;
        for (SceneObject? at = place.Parent; at is not null; at = at.Parent)
        {
            depth++;
        }

        return depth;
    }
}
