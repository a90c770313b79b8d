using Tidesong.Engine.Platform;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Screens.Developer;

public sealed partial class MusicSelect
{
    public const string VemroPref = "Vemro", UseMixPref = "UseMix", RandomTrackPref = "RandomTrack", RobotAccPref = "RobotAcc";
    public const string DBHelpPref = "DBHelp", ParticleEffectPref = "ParticleEffect", AutoPref = "Auto";

    public Toggle? tg_randomTrack;
    public Toggle? tg_robotAccompany;
    public Toggle? tg_doubleHelp;
    public Toggle? tg_particleEffect;
    public Toggle? tg_auto;
    public Toggle? tg_useMix;
    public Toggle? tg_instrument;
    public Toggle? tg_vemro;

    // Each switch takes its stored value, or stores the one the scene gives it; the extra effects are wired after
    // that, so they do not fire for the value the panel starts with.
    private void SetUpSwitches()
    {
        Bind(tg_vemro, VemroPref);
        Bind(tg_useMix, UseMixPref);
        Bind(tg_randomTrack, RandomTrackPref);
        Bind(tg_robotAccompany, RobotAccPref);
        Bind(tg_doubleHelp, DBHelpPref);
        Bind(tg_particleEffect, ParticleEffectPref);
        Bind(tg_auto, AutoPref);
        Bind(tg_instrument, AudioManager.ConstInstPref);
        tg_randomTrack?.ValueChanged += on => Preloader.T_ChangeRandom(on);
        tg_robotAccompany?.ValueChanged += OnRobotAccompanyChange;
    }

    private static void Bind(Toggle? toggle, string preference)
    {
        if (toggle is null)
        {
            return;
        }

        if (Prefs.Has(preference))
        {
            toggle.SetIsOnWithoutNotify(Prefs.GetInt(preference) > 0);
        }
        else
        {
            Prefs.SetInt(preference, toggle.IsOn ? 1 : 0);
        }

        toggle.ValueChanged += on => Prefs.SetInt(preference, on ? 1 : 0);
    }

    private void OnRobotAccompanyChange(bool on)
    {
        if (on)
        {
            // Without a chart held there is nothing to add the band to, and the mask would wait for ever.
            Preloader.FillRobotAccompany();
            if (Preloader.loadState == PreloadState.Loading)
            {
                StartLoading();
            }
        }
        else
        {
            Preloader.ClearRobotAccompany();
        }
    }
}
