/*
 * Drives a group of particle systems as one timed burst. Play sets the starting particle life and
 * the burst's length, OnFrame lengthens the life and counts the burst down, and Stop ends it when
 * the count runs out or a new Play interrupts.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>Plays the particle systems below it for a short or a long burst whose particles live longer as it goes on.</summary>
public sealed class EffectCtrl : Component
{
    private const float LongestLife = 4;

    public List<ParticleSystem> particles_arr = [];
    public bool is_play;
    public float life_time;
    public float play_time = 1;

    public void Play(bool is_short)
    {
        if (is_play)
        {
            Stop();
        }

        life_time = is_short ? 0.5f : 1.5f;
        play_time = is_short ? 0.3f : 5;
        foreach (ParticleSystem system in particles_arr)
        {
            system.StartLifetime = life_time;
            system.Play(withChildren: false);
        }

        is_play = true;
    }

    public void Stop()
    {
        foreach (ParticleSystem system in particles_arr)
        {
            system.Stop(withChildren: false);
        }

        (is_play, play_time) = (false, 0);
    }

    protected override void OnFirstFrame()
    {
        // The search replaces whatever list was set before, and includes nested systems, which is
        // why Play and Stop address each one without its children.
        particles_arr = Owner.GetAllInChildren<ParticleSystem>(includeInactive: true);
        Stop();
    }

    protected override void OnFrame()
    {
        if (!is_play)
        {
            return;
        }

        // Growth compounds by the frame time, about e-fold a second: a long burst climbs from 1.5
        // to the cap of 4 in roughly one second, a short one only from 0.5 to about 0.67.
        life_time = MathF.Min(life_time * (1 + Clock.DeltaTime), LongestLife);
        foreach (ParticleSystem system in particles_arr)
        {
            system.StartLifetime = life_time;
        }

        play_time -= Clock.DeltaTime;
        if (play_time <= 0)
        {
            Stop();
        }
    }
}
