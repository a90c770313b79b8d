namespace Tidesong.Tools.Campaign;

/// <summary>What the levels' balance promises, read off a campaign's lines: each broken promise is one line.</summary>
internal static class CampaignRules
{
    /// <summary>The first levels fall in one pass, before any upgrade can be bought.</summary>
    private const int FirstEasyLevels = 3;

    /// <summary>By this level a player who never upgrades needs three passes or more.</summary>
    private const int HardWithoutUpgrades = 12;

    public static List<string> Broken(IReadOnlyList<LevelPlay> plays, bool upgrades, int asked)
    {
        var broken = new List<string>();
        foreach (LevelPlay play in plays.Where(play => play.Cleared && play.Level <= FirstEasyLevels && play.Passes > 1))
        {
            broken.Add($"level {play.Level} took {play.Passes} passes, not one");
        }

        if (upgrades)
        {
            broken.AddRange(plays.Where(play => !play.Cleared).Select(play => $"level {play.Level} did not fall in {play.Tries} tries"));
            broken.AddRange(plays.Where(play => play.Cleared && play.Passes > 2).Select(play => $"level {play.Level} took {play.Passes} passes with upgrades"));
            if (plays.FirstOrDefault(play => play.WaitedSeconds > 0) is { } waited)
            {
                broken.Add($"by level {waited.Level} the player waited for power");
            }

            if (plays.Count < asked && plays.All(play => play.Cleared))
            {
                broken.Add($"only {plays.Count} of {asked} levels were played");
            }
        }
        else if (asked >= HardWithoutUpgrades && plays.FirstOrDefault(play => play.Level <= HardWithoutUpgrades && (!play.Cleared || play.Passes >= 3)) is null)
        {
            broken.Add($"up to level {HardWithoutUpgrades} no level needed three passes without upgrades");
        }

        return broken;
    }
}
