using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.MiniGames;

public sealed partial class BattleLuckyWheelUI
{
    /// <summary>A sector that gives thanks and nothing else.</summary>
    public class WheelItem(int id)
    {
        /// <summary>The prize's place in its table row.</summary>
        public int id = id;
        public int weight;

        public virtual void DoOnHit() { }

        public virtual string GetShowStr() => LanguageMgr.GetText("lucky_thanks");
    }

    /// <summary>Gold as a share of a base that the window does not take from the level yet.</summary>
    public sealed class AddGoldItem(int id, int goldBase, float value) : WheelItem(id)
    {
        public int m_val = (int)MathF.Floor(goldBase * value);

        public override string GetShowStr() => LanguageMgr.GetText("lucky_gold", m_val);
    }

    /// <summary>A share of the score still missing from the goal; its action is left to whoever wires the window.</summary>
    public sealed class GoalGapItem(int id, float value) : WheelItem(id)
    {
        private const int UnknownGap = -1;

        public int m_val = (int)MathF.Ceiling(UnknownGap * value);
        public Action? f_DoOnHit;

        public override void DoOnHit() => f_DoOnHit?.Invoke();

        public override string GetShowStr() => "";
    }
}
