using System.Numerics;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Common;
using Tidesong.Game.Screens.Upgrades;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Upgrades;

/// <summary>The real game with the upgrade window open on a page, and the first toast that anything shows.</summary>
public sealed class UpgradeWindow : IDisposable
{
    public UpgradeWindow(BigInteger gold, int page = 0, Action<UpgradeWindow>? before = null)
    {
        Game = new TestGame();
        Game.Step();
        Game.Player.SetBigCurrency(BigCurrencyType.GOLD, gold, broadcast: false);
        before?.Invoke(this);
        Window = (LevelUpUI)Game.UI.Open("LevelUpUI", page)!;
        Game.Step(2);
    }

    public TestGame Game { get; }

    public LevelUpUI Window { get; }

    /// <summary>The toast's text, when one has shown.</summary>
    public string? Toast => Game.UI.FindUIObject<MessageTipsUI>()?.m_Tips?.Value;

    public string TextOf(int slot, Func<LevelUpItem, Text?> part) =>
        part(slot == 1 ? Window.lvUpItem1! : Window.lvUpItem2!)!.Value;

    public void Dispose() => Game.Dispose();
}
