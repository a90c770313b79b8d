using System.Collections;
using System.Reflection;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Content;

/// <summary>
/// A window's code reads the pieces of its template through its fields and passes over a field left empty without a
/// word (every read is guarded), so a piece the template forgot to wire is simply never shown. Each window template is
/// built here and every scene-object, component or list-of-those field of its window component must be set, and so
/// must those of the view components it holds (a money box, an upgrade row), which their own code reads alike.
/// </summary>
public sealed class WindowWiringTests : IDisposable
{
    // The working lists of the skin shop's carousel, which it fills as it takes its cards in and turns.
    private const string CarouselWork = "the carousel's own work, filled as it takes its cards in and turns";

    /// <summary>
    /// Fields that nothing reads, or that their own code sets, each with the reason. A key names the field from the
    /// window ("SettlementUI.failInfo.nextBtn"), or by the type that declares it ("AlphaTween.target") where the reason
    /// holds wherever that type is used.
    /// </summary>
    private static readonly Dictionary<string, string> Unread = new()
    {
        ["BattleEndUI.m_GoBtn"] = "the window fades out as it opens; its code only takes off a listener that nothing put on",
        ["BattleLuckyWheelUI.m_playGapText"] = "never read",
        ["BattleUI.m_judgeAnim"] = "found on the judge picture as the window opens",
        ["BoxOpenUI.ziBoxObj"] = "never read",
        ["GuideUI.text"] = "taken from the step's frame as the window opens",
        ["GuideUI.ef_obj"] = "the step's target, found as the window opens",
        ["GuideUI.frameObj"] = "the step's frame, made as the window opens",
        ["RewardCupUI.openTween"] = "the cup window's code does not use it",
        ["RewardCupUI.flyTween"] = "the cup window's code does not use it",
        ["RewardCupUI.collectTrans"] = "the cup window's code does not use it",
        ["RewardCupUI.currencyIcon"] = "the cup window's code does not use it",
        ["SettlementUI.openInfoUI"] = "the won or the lost panel, chosen as the window opens",
        ["SettlementUI.failInfo.nextBtn"] = "a lost battle has no next level: the window gives that way to the won panel alone",
        ["SkinUI.curSkinItem"] = "the card the carousel brings to the front",
        ["StageUI.m_NameTxt"] = "the window writes only its goal",
        ["StageUI.m_MusicianTxt"] = "the window writes only its goal",
        ["StageUI.m_BPMTxt"] = "the window writes only its goal",
        ["StageUI.m_StageTxt"] = "the window writes only its goal",
        ["AlphaTween.target"] = "the graphic on its own object, taken when it is created",
        ["AlphasTween.targets"] = "every graphic of its own object and below, taken when it is created",
        ["AnchoredPositionTween.target"] = "its own rectangle, taken when it is created",
        ["UITextAutoOffset.target"] = "the text on its own object, taken when it is created",
        ["UITextAutoOffset.offsetRect"] = "its own rectangle, taken when it is created",
        ["LvUpBoatUI.boatModel"] = "the stand on the preview's own stage, built as the window opens",
        ["LvUpBoatUI.boatUI"] = "the boat made on that stand as the window opens",
        ["LvUpBoatUI.circleMgr"] = "the home wheel, found in the scene as the window opens",
        ["UICurrencyCollect.flyEndScale"] = "the bounce of a flight's target, added as the flight starts",
        ["UICurrencyCollect.buffer"] = "the coins, made as flights need them",
        ["UI_Control_ScrollFlow.Items"] = CarouselWork,
        ["UI_Control_ScrollFlow.GotoFirstItems"] = CarouselWork,
        ["UI_Control_ScrollFlow.GotoLaserItems"] = CarouselWork,
        ["UI_Control_ScrollFlow.ItemsOld"] = CarouselWork,
        ["UI_Control_ScrollFlow.SortValues"] = CarouselWork,
        ["UI_Control_ScrollFlow.Current"] = CarouselWork,
    };

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_piece_a_window_reads_is_wired_by_its_template()
    {
        game.Step();
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        var unset = new List<(string Path, string Declared)>();
        foreach (string path in game.World.Resources.Paths.Where(path => path.StartsWith(UIMgr.UIRootPath, StringComparison.Ordinal)).Order())
        {
            if (Assets.Load(path) is not Template template)
            {
                continue;
            }

            // The video stand-in's panel lies under the window folder but is no window of the manager's.
            if (template.Instantiate(holder).Get<UIObject>() is not { } window)
            {
                continue;
            }

            unset.AddRange(Unset(window, window.GetType().Name, [window]));
        }

        holder.Destroy();
        string[] unexpected =
        [
            .. unset.Where(field => !Unread.ContainsKey(field.Path) && !Unread.ContainsKey(field.Declared)).Select(field => field.Path),
            .. Unread.Keys.Where(key => !unset.Any(field => field.Path == key || field.Declared == key)).Select(key => "now wired, take it off the list: " + key),
        ];
        Assert.True(unexpected.Length == 0, string.Join("\n", unexpected));
    }

    // The unset pieces of one holder, named by the way to them from the window, and then those of the view components
    // it holds; `seen` keeps a component that two fields share, or that points back at its window, to one visit.
    private static IEnumerable<(string Path, string Declared)> Unset(Component holder, string name, HashSet<Component> seen)
    {
        foreach (FieldInfo field in Pieces(holder.GetType()))
        {
            object? value = field.GetValue(holder);
            string path = $"{name}.{field.Name}";
            if (IsUnset(value))
            {
                yield return (path, $"{field.DeclaringType!.Name}.{field.Name}");
                continue;
            }

            foreach ((Component part, string at) in Parts(value!, path).Where(part => IsView(part.Part.GetType()) && seen.Add(part.Part)))
            {
                foreach ((string Path, string Declared) inner in Unset(part, at, seen))
                {
                    yield return inner;
                }
            }
        }
    }

    private static IEnumerable<(Component Part, string Path)> Parts(object value, string path) => value switch
    {
        Component part => [(part, path)],
        IList list => list.OfType<Component>().Select((part, index) => (part, $"{path}[{index}]")),
        _ => [],
    };

    // A component that holds pieces of its own, as a money box or an upgrade row does.
    private static bool IsView(Type type) => Pieces(type).Any();

    private static IEnumerable<FieldInfo> Pieces(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => IsPiece(field.FieldType));

    private static bool IsPiece(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)
        || (type.IsArray && IsPiece(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsPiece(type.GetGenericArguments()[0]));

    // A list of pieces counts as wired once it holds at least one.
    private static bool IsUnset(object? value) => value is null || (value is IList list && list.Count == 0);
}
