namespace Tidesong.Tools.Samples;

/// <summary>Every clip under "SoundEffect/": the screens' effects, the menu music's two loops and the backgrounds' ambience.</summary>
public static class SoundEffects
{
    public const string MenuMusicName = "background_music";
    public const string SurfName = "background_music_effect";

    public static IReadOnlyList<SoundEffect> Loops { get; } =
    [
        new(MenuMusicName, MenuMusic.Music, 112),
        new(SurfName, MenuMusic.Surf, 80),
        .. Ambience.All,
    ];

    public static IReadOnlyList<SoundEffect> All { get; } = [.. Effects.All, .. Loops];
}
