using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Host;

/// <summary>
/// Lowers the detail one step at a time while this machine cannot draw a frame in its share of a second. Each
/// stretch of frames is judged by its median work, so a single long frame (a scene loading, a first rasterising)
/// never costs detail; after a step the next stretch starts afresh, since the new targets take a frame or two to
/// settle. A level found too slow stays out of reach: whatever raises the detail again (a scene restoring what it
/// found) is lowered back on the next frame.
/// </summary>
public sealed class DetailFallback(DetailLevels levels)
{
    /// <summary>Frames judged together.</summary>
    public const int Stretch = 60;

    /// <summary>A frame's work, update, picture and swap, that leaves the pacer room to hold 60 a second.</summary>
    public const double BudgetMilliseconds = 14;

    private readonly double[] works = new double[Stretch];
    private readonly double[] sorted = new double[Stretch];
    private int count;
    private int? ceiling;

    /// <summary>Counts one frame's work, and lowers the detail when its stretch ran slow.</summary>
    /// <returns>Whether the detail was lowered.</returns>
    public bool Frame(double workMilliseconds)
    {
        if (levels.Level > ceiling)
        {
            levels.SetLevel(ceiling.Value);
        }

        works[count++] = workMilliseconds;
        if (count < Stretch)
        {
            return false;
        }

        count = 0;
        works.CopyTo(sorted, 0);
        Array.Sort(sorted);
        if (sorted[Stretch / 2] <= BudgetMilliseconds || levels.Level == 0)
        {
            return false;
        }

        // Down to the next step that changes what is drawn: two steps can share their multisampling and particles.
        QualityLevel before = levels.Current;
        do
        {
            levels.Decrease();
        }
        while (levels.Level > 0 && levels.Current.Multisampling == before.Multisampling && levels.Current.ParticleShare == before.ParticleShare);

        ceiling = levels.Level;
        return true;
    }
}
