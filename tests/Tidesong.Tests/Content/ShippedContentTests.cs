using System.Reflection;
using System.Text.RegularExpressions;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;
using Xunit.Abstractions;

namespace Tidesong.Tests.Content;

/// <summary>
/// Everything that the tables, the templates and the game's code name by text: resource paths, language keys, windows
/// and the buttons that the tutorials point at. A name that leads nowhere shows as an empty picture, a "[NoDefine]"
/// text or a tutorial that ends early, and none of those raises anything when the game runs.
/// </summary>
public sealed partial class ShippedContentTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Names of content that is on its way from other work: listed here they are reported and not failed, and the
    /// test fails once they resolve, so that the list is emptied as soon as they arrive.
    /// </summary>
    private static readonly HashSet<string> Awaited = [];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_path_key_window_and_tutorial_target_that_is_named_exists()
    {
        game.Step();
        var faults = new List<string>();
        faults.AddRange(TablePaths());
        faults.AddRange(TableKeys());
        faults.AddRange(Templates());
        faults.AddRange(CodeNames());
        faults.AddRange(GuideTargets());

        foreach (string awaited in Awaited.Intersect(faults))
        {
            output.WriteLine("Awaited: " + awaited);
        }

        string[] unexpected = [.. faults.Except(Awaited), .. Awaited.Except(faults).Select(done => "now resolves, take it off the awaited list: " + done)];
        Assert.True(unexpected.Length == 0, string.Join("\n", unexpected));
    }

    private TableMgr Tables => game.Tables;

    private HashSet<string> Paths => field ??= [.. game.World.Resources.Paths];

    private bool IsKey(string key) => Tables.LanguageTable.GetItemByID(key) is not null;

    /// <summary>Every text field of every row that reads as a resource path: a folder, a slash, a name.</summary>
    private IEnumerable<string> TablePaths()
    {
        foreach ((string table, TableItem row) in AllRows())
        {
            foreach (FieldInfo field in row.GetType().GetFields().Where(field => field.FieldType == typeof(string)))
            {
                if (field.GetValue(row) is string value && ResourcePath().IsMatch(value) && !Paths.Contains(value))
                {
                    yield return $"{table} row {RowId(row)} {field.Name} names {value}, which is no resource";
                }
            }
        }
    }

    // The columns whose texts are language keys; the texts of levels and tasks are checked with the charts and the economy.
    private IEnumerable<string> TableKeys()
    {
        IEnumerable<(string Table, object Id, string Key)> keys =
        [
            .. Tables.GuidesTable.Items.Select(row => ("Guide", (object)row.ID, row.TEXT)),
            .. Tables.StoreTable.Items.Select(row => ("Store", (object)row.ID, row.NAME)),
        ];
        return keys.Where(named => !IsKey(named.Key)).Select(named => $"{named.Table} row {named.Id} names text {named.Key}, which has no row");
    }

    /// <summary>Builds every template, out of sight, and reads the keys of its texts; a missing picture faults the build.</summary>
    private IEnumerable<string> Templates()
    {
        var faults = new List<string>();
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        foreach (string path in Paths.Order())
        {
            if (Tidesong.Engine.Resources.Assets.Load(path) is not Template template)
            {
                continue;
            }

            SceneObject built;
            try
            {
                built = template.Instantiate(holder);
            }
            catch (Exception fault) when (fault is not Xunit.Sdk.XunitException)
            {
                faults.Add($"template {path} cannot be built: {fault.Message}");
                continue;
            }

            foreach (TextAppend text in built.GetAllInChildren<TextAppend>(includeInactive: true).Where(text => text.keyString.Length > 0 && !IsKey(text.keyString)))
            {
                faults.Add($"template {path} names text {text.keyString}, which has no row");
            }
        }

        holder.Destroy();
        return faults;
    }

    /// <summary>The windows that the game's code opens, closes or asks about, and the texts it asks for by key.</summary>
    private IEnumerable<string> CodeNames()
    {
        string[] sources = [.. Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];
        var windows = sources.SelectMany(source => WindowCall().Matches(source)).Select(match => match.Groups["name"].Value).ToHashSet();
        var keys = sources.SelectMany(source => KeyCall().Matches(source)).Select(match => match.Groups["key"].Value).ToHashSet();
        return [
            .. windows.Where(window => !Paths.Contains(UIMgr.UIRootPath + window)).Order().Select(window => $"window {window}, opened by the game, has no template"),
            .. keys.Where(key => !IsKey(key)).Order().Select(key => $"the game asks for text {key}, which has no row"),
        ];
    }

    /// <summary>Opens each tutorial step's window on the home screen and looks there for the button that it points at.</summary>
    private IEnumerable<string> GuideTargets()
    {
        var faults = new List<string>();
        game.UI.Close(Tidesong.Game.Core.App.GameMain.StartWindow);
        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");
        foreach (var row in Tables.GuidesTable.Items)
        {
            if (!Paths.Contains(row.FRAME))
            {
                faults.Add($"Guide row {row.ID} names frame {row.FRAME}, which is no template");
            }

            if (!Paths.Contains(UIMgr.UIRootPath + row.UI))
            {
                faults.Add($"Guide row {row.ID} names window {row.UI}, which has no template");
                continue;
            }

            UIObject window = game.UI.Open(row.UI)!;
            game.Step(2);
            if (!window.Owner.Walk(includeInactive: true).Any(place => place.Name == row.EFFECT && place.Get<Button>() is not null))
            {
                faults.Add($"Guide row {row.ID} points at {row.EFFECT}, which is no button of {row.UI}");
            }

            if (row.UI != "MainUI")
            {
                window.Close();
                game.Step();
            }
        }

        return faults;
    }

    private IEnumerable<(string Table, TableItem Row)> AllRows() =>
        typeof(TableMgr).GetFields().Where(field => field.GetValue(Tables) is TableLoader)
            .SelectMany(field => ((IEnumerable<TableItem>)field.FieldType.GetProperty("ResItems")!.GetValue(field.GetValue(Tables))!).Select(row => (field.Name, row)));

    private static object? RowId(TableItem row) => row.GetType().GetField("ID")?.GetValue(row) ?? row.GetType().GetField("id")?.GetValue(row);

    [GeneratedRegex(@"^[A-Za-z]\w*(/[\w.-]+)+$")]
    private static partial Regex ResourcePath();

    [GeneratedRegex(@"\b(Open|OpenWithVideo|IsOpen|FindUIObject<\w+>)\(""(?<name>[A-Z]\w*)""")]
    private static partial Regex WindowCall();

    [GeneratedRegex(@"\b(GetText|ShowTips)\(""(?<key>[a-z][a-z0-9_]*)""")]
    private static partial Regex KeyCall();
}
