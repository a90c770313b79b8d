using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

/// <summary>
/// A title card before a battle: the piece and its composer slide in, then the call to start. A tap hurries it along
/// a step; a tap once it is all shown fades it away and starts the battle.
/// </summary>
public sealed class BattleStartUI : UIObject
{
    public EventTrigger? m_clickChecker;
    public Text? m_musicNameText;
    public TweenBase? m_musicNameAnim;
    public Text? m_musicianText;
    public TweenBase? m_musicianAnim;
    public TweenBase? m_start;
    public TweenBase? m_fadeOut;
    public ActionQueue? m_animQueue;

    public override void OnOpen(object? val)
    {
        m_clickChecker?.Click += OnClick;
        BattlePreloader preloader = BattlePreloader.Instance;
        m_musicNameText?.Value = preloader.musicName;
        m_musicianText?.Value = preloader.musician;
        m_animQueue = ActionQueueManager.Instance.CreateQueue();
        m_animQueue.PushAction(0, [.. Actions(m_musicNameAnim, m_musicianAnim)]);
        m_animQueue.PushAction(1, [.. Actions(m_start)]);
    }

    private static IEnumerable<IAction> Actions(params TweenBase?[] tweens) =>
        tweens.OfType<TweenBase>().Select(tween => new TweenAction(tween));

    private void OnClick(PointerEvent click)
    {
        if (m_animQueue is { } queue && !queue.IsFinish())
        {
            queue.MoveNext();
            return;
        }

        m_clickChecker?.Click -= OnClick;
        if (m_fadeOut is null)
        {
            Begin();
            return;
        }

        m_fadeOut.Play(Begin);
    }

    private void Begin()
    {
        BattleMainController.Existing?.CMDManager.AddCmd(new BattleStartCmd(new BattleStartArgs(checkGuide: true)));
        Close();
    }
}
