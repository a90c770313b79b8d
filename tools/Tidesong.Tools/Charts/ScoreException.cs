namespace Tidesong.Tools.Charts;

/// <summary>A score that cannot become a chart, with the line that says why.</summary>
public sealed class ScoreException(string score, int line, string reason) : Exception($"{score}:{line}: {reason}")
{
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
