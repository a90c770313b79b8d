namespace Tidesong.Engine.Graphics;

/// <summary>
/// The steps of detail from the cheapest to the finest, and the one in force. Multisampling is costly to change, so a
/// step taken without its expensive changes keeps the multisampling that was in force.
/// </summary>
public sealed class DetailLevels
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Sketch", 0, 0.25f),
        new("Light", 0, 0.5f),
        new("Plain", 0, 0.75f),
        new("Good", 2, 1),
        new("Fine", 4, 1),
        new("Full", 4, 1),
    ];

    public int Level { get; private set; } = Levels.Count - 1;

    public QualityLevel Current => Levels[Level];

    /// <summary>Samples a pixel in the window, as last applied with its expensive changes.</summary>
    public int Multisampling { get; private set; } = Levels[^1].Multisampling;

    public void SetLevel(int level, bool applyExpensiveChanges = true)
    {
        Level = Math.Clamp(level, 0, Levels.Count - 1);
        if (applyExpensiveChanges)
        {
            Multisampling = Current.Multisampling;
        }
    }

    public void Decrease(bool applyExpensiveChanges = true) => SetLevel(Level - 1, applyExpensiveChanges);
}
