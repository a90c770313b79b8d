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
/// built here and every scene-object, component or list-of-those field of its window component must be set.
/// </summary>
public sealed class WindowWiringTests : IDisposable
{
    /// <summary>Fields a window declares but its code never reads, or reads only where it may be missing, with the reason.</summary>
    private static readonly Dictionary<string, string> Unread = new()
    {
        ["BattleEndUI.m_GoBtn"] = "the window fades out as it opens; its code only drops the button's listeners",
        ["BattleLuckyWheelUI.t_openAnim"] = "played only when the template has one",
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
        ["SkinUI.curSkinItem"] = "the card the carousel brings to the front",
        ["StageUI.m_NameTxt"] = "the window writes only its goal",
        ["StageUI.m_MusicianTxt"] = "the window writes only its goal",
        ["StageUI.m_BPMTxt"] = "the window writes only its goal",
        ["StageUI.m_StageTxt"] = "the window writes only its goal",
    };

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_piece_a_window_reads_is_wired_by_its_template()
    {
        game.Step();
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        var unset = new List<string>();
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

            unset.AddRange(Pieces(window).Where(field => IsUnset(field.GetValue(window))).Select(field => $"{window.GetType().Name}.{field.Name}"));
        }

        holder.Destroy();
        string[] unexpected = [.. unset.Except(Unread.Keys), .. Unread.Keys.Except(unset).Select(name => "now wired, take it off the list: " + name)];
        Assert.True(unexpected.Length == 0, string.Join("\n", unexpected));
    }

    private static IEnumerable<FieldInfo> Pieces(UIObject window) =>
        window.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => IsPiece(field.FieldType));

    private static bool IsPiece(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)
        || (type.IsArray && IsPiece(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsPiece(type.GetGenericArguments()[0]));

    // A list of pieces counts as wired once it holds at least one.
    private static bool IsUnset(object? value) => value is null || (value is IList list && list.Count == 0);
}
