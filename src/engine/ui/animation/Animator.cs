namespace Skidova.Engine.Ui;

/// <summary>Plays one of its clips at a time, in game time, on any kind of object.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private AnimationClip? playing;
    private string? trigger;
    private float elapsed;

    /// <summary>The clip that starts whenever the animator is enabled with nothing to play.</summary>
    public string? DefaultClip { get; init; }

    /// <summary>The name of the clip being played.</summary>
    public string? Current => playing?.Name;

    /// <summary>Starts a clip from its beginning; false, and no change, when there is none of that name.</summary>
    public bool Play(string? name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                playing = clip;
                elapsed = 0;
                clip.Sample(0);
                return true;
            }
        }

        return false;
    }

    /// <summary>Leaves everything as it was last sampled.</summary>
    public void Stop() => playing = null;

    /// <summary>Plays the clip of that name in the animator's next frame, unless the trigger is reset first.</summary>
    public void SetTrigger(string name) => trigger = name;

    public void ResetTrigger(string name) => trigger = trigger == name ? null : trigger;

    protected override void OnEnabled()
    {
        if (playing is null)
        {
            Play(DefaultClip);
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        trigger = null;
    }

    protected override void OnFrame()
    {
        var triggered = trigger;
        trigger = null;
        if ((triggered is not null && triggered != Current && Play(triggered)) || playing is not { } clip)
        {
            return;
        }

        elapsed += Time.Delta;
        if (elapsed < clip.Duration || (clip.Loop && clip.Duration > 0))
        {
            elapsed %= clip.Duration;
            clip.Sample(elapsed / clip.Duration);
            return;
        }

        Stop();
        clip.Sample(1);
        Play(clip.Next);
    }
}
