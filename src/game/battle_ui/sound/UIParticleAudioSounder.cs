/*
 * Plays a sound in stages timed by three timers, which advance only in OnFrame: startTimer delays
 * StartPlay, playTimer repeats PlayOnce, and stopTimer ends the run by calling Stop. Play is the
 * entry that honours StartDelay. Stop may come at any moment, as it clears the pending timers and
 * accepts that no sound has started yet.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Accompanies an animation: after a delay, a sound once or at intervals, for a set time.</summary>
public sealed class UIParticleAudioSounder : Component
{
    private readonly PrimitiveTimer startTimer = new();
    private readonly PrimitiveTimer playTimer = new();
    private readonly PrimitiveTimer stopTimer = new();
    private SoundHandler? soundHandler;

    public required int SoundId { get; init; }

    public float StartDelay { get; init; }

    public float PlayTime { get; init; }

    /// <summary>0 plays the sound once.</summary>
    public float Interval { get; init; }

    public void Play()
    {
        if (MathUtils.FastApproximately(StartDelay, 0))
        {
            StartPlay();
        }
        else
        {
            startTimer.FireAfter(StartDelay, StartPlay);
        }
    }

    public void Stop()
    {
        soundHandler?.Stop();
        soundHandler = null;
        startTimer.Stop();
        playTimer.Stop();
        stopTimer.Stop();
    }

    protected override void OnFrame()
    {
        startTimer.Update();
        playTimer.Update();
        stopTimer.Update();
    }

    public void StartPlay()
    {
        // Armed in both modes, so PlayTime also limits a sound that plays once: with PlayTime 2, a
        // five-second sound is cut after about two.
        stopTimer.FireAfter(PlayTime, Stop);
        if (MathUtils.FastApproximately(Interval, 0))
        {
            PlayOnce();
        }
        else
        {
            playTimer.FireEach(Interval, PlayOnce);
        }
    }

    public void PlayOnce()
    {
        soundHandler = SoundSystem.Instance.GetSoundHandler(SoundId);
        soundHandler.Play();
    }
}
