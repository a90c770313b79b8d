/*
 * Stages one gallery picture of the rewarded video. It opens the video through the presenter,
 * takes the view that this leaves there, writes English texts into it, then moves it to a fixed
 * moment.
 */
using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Engine.Resources;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Services.Local;

namespace Tidesong.Content.Services;

public static class ServicesPictures
{
    /// <summary>The rewarded video two seconds in: the boat mid-way, three seconds left.</summary>
    [Picture("rewarded_video")]
    public static void RewardedVideo(World world)
    {
        LocalAdPresenter.Instance.ShowVideo(_ => { }, () => { });
        RewardedVideoView video = LocalAdPresenter.Instance.Video!;
        InEnglish(video);
        world.Step(1f / 60);
        // Seeks after a first ordinary frame; the zero step then runs the world once more with no
        // time added to the 2.2 seconds.
        video.Seek(2.2f);
        world.Step(0);
    }

    // The gallery starts no language manager, so the texts come straight from the table's English column.
    private static void InEnglish(RewardedVideoView video)
    {
        if (LanguageMgr.singleton is not null)
        {
            return;
        }

        // Rows are tab-separated, key in cell 0 and English in cell 3. Shorter rows drop out, a
        // missing table leaves the texts alone, and a repeated key throws.
        Dictionary<string, string> english = (Assets.Load<TextResource>("Table/Language")?.Text ?? "")
            .Split('\n')
            .Select(line => line.TrimEnd('\r').Split('\t'))
            .Where(cells => cells.Length >= 4)
            .ToDictionary(cells => cells[0], cells => cells[3]);
        foreach (TextAppend append in video.Owner.GetAllInChildren<TextAppend>(includeInactive: true))
        {
            if (append.Owner.Get<Text>() is { } text && english.TryGetValue(append.keyString, out string? value))
            {
                text.Value = value;
            }
        }
    }
}
