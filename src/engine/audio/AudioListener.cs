namespace Skidova.Engine;

/// <summary>The ears in the scene. The one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listening = [];

    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
