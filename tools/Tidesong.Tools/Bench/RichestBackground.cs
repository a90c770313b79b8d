using Tidesong.Content.Battle.Backgrounds;
using Tidesong.Game.Battle.Background;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// The bench's battles play on the background that costs the most to draw, standing in for the default one whatever
/// skin the fresh save has in use.
/// </summary>
internal static class RichestBackground
{
    /// <summary>
    /// The most see-through fill, over two and a half screens in play, which on software drawing costs more than the
    /// hundred-odd small pictures of the busiest one.
    /// </summary>
    public const string Folder = AuroraBackground.Name;

    public static void Use(TestGame game) =>
        game.World.Resources.AddTemplate(
            BattleBgManager.TemplatePath(SkyBackground.Name),
            Backgrounds.All.Single(background => background.Name == Folder).Build);

    /// <summary>The richest background, and then whatever else the battle is to be set up with.</summary>
    public static Action<TestGame> With(Action<TestGame>? then) => game =>
    {
        Use(game);
        then?.Invoke(game);
    };
}
