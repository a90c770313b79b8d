/*
 * Runs a skin's lane effects on the scene's Tracks widget. The constructor places the widget,
 * loads a hidden click and press instance for each lane it finds, and adds a fade that stays
 * disabled until the battle starts. Later calls swap which instance is visible in a lane, with
 * current remembering the one shown so that it can be hidden first. Without a Tracks widget the
 * fade and the instances stay null, and those calls change nothing.
 */
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// The lanes' own effects of a skin: a click and a press under each lane, and the lanes fading in and out with the
/// battle. Nothing in the battle makes one yet.
/// </summary>
public sealed class BattleTrackEffectController
{
    public const string TrackEffectPath = "Battle/TrackEffect/";
    private const int Lanes = 4;

    private readonly SceneObject?[] clicks = new SceneObject?[Lanes];
    private readonly SceneObject?[] presses = new SceneObject?[Lanes];
    private readonly SceneObject?[] current = new SceneObject?[Lanes];
    private readonly SceneObject? missionButton;
    private readonly AlphaTweenForSprites? fade;
    private bool loaded;

    public BattleTrackEffectController(string skinName, float judgeLineOffset, float displayLength, float canvasHeight)
    {
        if (World.Current.Scene.Find("Tracks") is not Widget tracks)
        {
            return;
        }

        // Turns the offset, shifted by 0.5, into canvas units: offset 1.5, displayLength 10 and
        // canvasHeight 1000 give Y = 200. displayLength must not be zero.
        tracks.AnchoredPosition = tracks.AnchoredPosition with { Y = (judgeLineOffset + 0.5f) / displayLength * canvasHeight };
        missionButton = tracks.FindAllChild("mission_button");
        missionButton?.SetActive(false);
        for (int lane = 0; lane < Lanes; lane++)
        {
            if (tracks.FindAllChild("Track" + lane) is { } track)
            {
                clicks[lane] = Hidden(TrackEffectPath + skinName + "/Click", track);
                presses[lane] = Hidden(TrackEffectPath + skinName + "/Press", track);
            }
        }

        // Added after the lane effects because the tween, given no targets, collects the sprites
        // below the widget when it is created, inactive ones included.
        fade = tracks.Add<AlphaTweenForSprites>(tween => (tween.from, tween.to, tween.duration) = (0, 1, 1));
        fade.Enabled = false;
        loaded = true;
    }

    public bool IsLoaded() => loaded;

    public void OnBattleStart()
    {
        if (fade is not null)
        {
            (fade.Enabled, fade.reverse, fade.duration) = (true, false, 1);
            fade.Play();
        }
    }

    public void OnBattleFinish()
    {
        if (fade is not null)
        {
            (fade.Enabled, fade.reverse, fade.duration) = (true, true, 0.5f);
            // The tween switches itself off once the lanes have faded out; a new Play before then
            // drops this callback.
            fade.Play(() => fade.Enabled = false);
        }
    }

    public void SetEffectClick(int trackId) => Show(trackId, clicks);

    public void SetEffectPress(int trackId) => Show(trackId, presses);

    public void SetEffectPressUp(int trackId)
    {
        if (trackId is >= 0 and < Lanes)
        {
            // Hides whichever effect the lane shows last, click or press.
            current[trackId]?.SetActive(false);
            current[trackId] = null;
        }
    }

    public void CompleteEffectShow() => missionButton?.SetActive(true);

    private static SceneObject? Hidden(string path, SceneObject track)
    {
        SceneObject? instance = ResourceMgr.singleton.AddGameInstanceAsSubObject(path, track);
        instance?.SetActive(false);
        return instance;
    }

    private void Show(int trackId, SceneObject?[] effects)
    {
        if (trackId is < 0 or >= Lanes)
        {
            return;
        }

        // Hiding comes first so that a lane shows one effect at a time; repeating the same effect
        // turns its instance off and on again.
        current[trackId]?.SetActive(false);
        current[trackId] = effects[trackId];
        current[trackId]?.SetActive(true);
    }
}
