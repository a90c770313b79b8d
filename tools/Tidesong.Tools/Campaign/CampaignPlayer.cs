using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;

namespace Tidesong.Tools.Campaign;

/// <summary>
/// A new player on a new save, playing the real game headless by taps where a person would tap: the first-game talk,
/// each tutorial's pointer, the upgrade window's buttons, the sea to sail into a level, the tiles with a human's timing
/// error, and the settlement's way home. It never opens the store or the developer panel.
/// </summary>
internal sealed partial class CampaignPlayer(CampaignSettings settings, TextWriter output) : IDisposable
{
    private readonly TestGame game = new();

    public int LevelCount => game.Tables.LevelTable.ItemCount;

    /// <summary>Seconds of play spent waiting for power to come back.</summary>
    public double WaitedSeconds { get; private set; }

    public void Dispose() => game.Dispose();

    /// <summary>Plays levels 1 to <paramref name="levels"/> in order, a line each, up to the first that does not fall.</summary>
    public List<LevelPlay> Play(int levels)
    {
        var plays = new List<LevelPlay>();
        ComeHome();
        for (int level = 1; level <= levels; level++)
        {
            int tries = 0;
            int mostPasses = 0;
            Result? won = null;
            while (won is null && tries < settings.MaxTries)
            {
                tries++;
                AtHome();
                Result result = PlayLevel(level, seed: settings.Seed * 1000 + level * 10 + tries);
                mostPasses = Math.Max(mostPasses, result.Passes);
                won = result.Won ? result : null;
                GoHomeFromSettlement();
            }

            var play = new LevelPlay(level, won is not null, mostPasses, tries, game.Player.GetLvUpData(LvUpType.Boat), game.Player.Gold, won?.Score ?? 0, won?.Goal ?? 0, WaitedSeconds);
            plays.Add(play);
            output.WriteLine(play.Line);
            output.Flush();
            if (won is null)
            {
                break;
            }
        }

        return plays;
    }

    /// <summary>Taps the middle of the first shown widget of that name once nothing lies over it, within a limit.</summary>
    private void Press(string name, float limitSeconds = 10)
    {
        Widget? target = null;
        game.RunUntil(() => (target = Tappable(name)) is not null, limitSeconds,
            $"\"{name}\" to be tappable, with {string.Join(", ", game.UI.Windows.Where(window => window.HasOpen).Select(window => window.Name))} open");
        game.Tap(target!.ScreenRect.Center);
    }

    private Widget? Tappable(string name) =>
        game.World.Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Walk(includeInactive: false)).OfType<Widget>()
            .FirstOrDefault(widget => widget.Name == name && IsTappable(widget));

    private bool IsTappable(Widget widget)
    {
        Vector2 middle = widget.ScreenRect.Center;
        return Tidesong.Engine.Graphics.Screen.Rect.Contains(middle) && game.World.Pointer.Raycast(middle) is { } hit && hit.Owner.IsWithin(widget);
    }

    private sealed record Result(bool Won, int Passes, BigInteger Score, BigInteger Goal);
}
