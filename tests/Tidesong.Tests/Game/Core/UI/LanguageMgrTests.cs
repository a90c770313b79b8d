/*
 * Exercises LanguageMgr inside a running TestGame that is given a small language table, one
 * picture and two windows of its own. Static calls such as GetText look a key up in the column of
 * the current language, while a TextAppend beside a Text or Image has its content filled in when
 * the window opens. The tests also cover a language without a column, lookups during shutdown and
 * the choice of a column from a culture.
 */
using System.Globalization;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.UI;

public sealed class LanguageMgrTests : IDisposable
{
    /// <summary>
    /// The cells hold a backslash followed by n, not a line break, which would end the row. The
    /// banner row holds the name of a picture instead of a text to show.
    /// </summary>
    private const string Table =
        "TID\tCN\tTW\tEN\nstring\tstring\tstring\tstring\n\t\t\t\n" +
        "greet\t你好{0}\t你好{0}\tHello {0}\n" +
        "two_lines\t一\\n二\t一\\n二\tOne\\nTwo\n" +
        "banner\t横幅\t橫幅\ttitle\n" +
        "chests\t{0}个宝箱\t{0}個寶箱\tOpen {0} {0:chest|chests}\n";

    private readonly TestGame game = new(game =>
    {
        game.World.Resources.Add("Table/Language", new TextResource(Table));
        // The path is made of the language and the text of the key: banner reads "title" in EN,
        // which gives Language/EN/title.
        game.World.Resources.Add("Language/EN/title", new VectorTexture("title", new(300, 80), ""));
        game.AddWindow<UIObject>("Sign", (_, root) =>
        {
            var hidden = new Widget("Hidden", Keyed<Text>("Note", "two_lines"), Keyed<Image>("Banner", "banner"));
            // Hidden before it joins the window, so its parts are inactive when the window is
            // opened and must be filled all the same.
            hidden.SetActive(false);
            hidden.SetParent(root);
        });
        game.AddWindow<FarewellWindow>("Farewell");
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Start_up_speaks_English_and_remembers_it()
    {
        Assert.Equal("EN", game.Language.GetLanguage());
        Assert.Equal("EN", Prefs.GetString(LanguageMgr.LanguagePref));
    }

    /// <summary>
    /// A text with a placeholder but no argument gets the same mark as an absent key. In
    /// {0:chest|chests} the first form is for 1 and the second for the other counts tried,
    /// including 0. GetText leaves the backslash and n as they are.
    /// </summary>
    [Theory]
    [InlineData("greet", new object[] { "sailor" }, "Hello sailor")]
    [InlineData("greet", new object[0], "[NoDefine]greet")]
    [InlineData("two_lines", new object[0], "One\\nTwo")]
    [InlineData("absent", new object[0], "[NoDefine]absent")]
    [InlineData("chests", new object[] { 1 }, "Open 1 chest")]
    [InlineData("chests", new object[] { 0 }, "Open 0 chests")]
    [InlineData("chests", new object[] { 12 }, "Open 12 chests")]
    [InlineData("chests", new object[0], "[NoDefine]chests")]
    public void A_text_is_formatted_or_marked_as_undefined(string key, object[] args, string expected) =>
        Assert.Equal(expected, LanguageMgr.GetText(key, args));

    [Fact]
    public void A_language_without_a_column_marks_every_text()
    {
        game.Language.SetLanguage("FR");

        Assert.Equal("[NoDefine]greet", LanguageMgr.GetText("greet", "x"));
    }

    [Fact]
    public void A_window_has_its_texts_and_pictures_filled_even_on_hidden_parts()
    {
        SceneObject sign = game.UI.Open("Sign")!.Owner;

        // Filling a Text turns the two characters that GetText leaves alone into a real line
        // break.
        Assert.Equal("One\nTwo", sign.Find("Hidden/Note")!.Get<Text>()!.Value);
        Image banner = sign.Find("Hidden/Banner")!.Get<Image>()!;
        Assert.Equal("Language/EN/title", LanguageMgr.GetImagePath("banner"));
        Assert.Equal("title", banner.Sprite!.Texture.Name);
        // The widget takes the size of its picture, as no size was set on it.
        Assert.Equal(new(300, 80), ((Widget)banner.Owner).Size);
    }

    [Fact]
    public void A_window_s_close_work_at_quit_still_gets_texts_once_the_managers_are_gone()
    {
        var farewell = (FarewellWindow)game.UI.Open("Farewell")!;

        // The restart shuts the first game down with the window still open, so its Close runs when
        // the tables can no longer be asked. The window object is held here, which keeps Said
        // readable afterwards.
        game.Restart();

        // The lookups must return marks instead of throwing; the picture path even wraps the mark
        // in its usual folders.
        Assert.Equal(["[NoDefine]greet", "[NoDefine]song", "Language/EN/[NoDefine]banner"], farewell.Said);
    }

    /// <summary>
    /// Chinese is split by region, Portuguese gives PO and not its ISO code PT, and Hungarian and
    /// Dutch end up with English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "CN")]
    [InlineData("zh-TW", "TW")]
    [InlineData("de-DE", "DE")]
    [InlineData("pt-BR", "PO")]
    [InlineData("hu-HU", "EN")]
    [InlineData("nl-NL", "EN")]
    public void The_system_language_picks_a_column(string culture, string code) =>
        Assert.Equal(code, LanguageMgr.GetLanguageAB(new CultureInfo(culture)));

    private static Widget Keyed<T>(string name, string key)
        where T : Tidesong.Engine.Scenes.Component, new()
    {
        var part = new Widget(name);
        part.Add(new T());
        part.Add(new TextAppend { keyString = key });
        return part;
    }

    private sealed class FarewellWindow : UIObject
    {
        public List<string> Said { get; } = [];

        /// <summary>
        /// The lookups come before base.Close, so they run while the window itself is still whole.
        /// </summary>
        public override void Close()
        {
            Said.AddRange(LanguageMgr.GetText("greet", "sailor"), LanguageMgr.GetMusicText("song"), LanguageMgr.GetImagePath("banner"));
            base.Close();
        }
    }
}
