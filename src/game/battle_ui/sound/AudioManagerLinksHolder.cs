namespace Skidova.Game.BattleUi;

/// <summary>What sound needs of the start scene: a home for its sources, and the listener outside battles.</summary>
public sealed class AudioManagerLinksHolder : Component
{
    public Template<AudioSource> SourceTemplate { get; } = new(static () => new SceneObject().With(new AudioSource()));

    public Transform FreeAudioSourceAnchor => Transform;

    public AudioListener AudioListener { get; } = new();

    /// <summary>A root that outlives scene loads.</summary>
    public static SceneObject Build(out AudioManagerLinksHolder links) =>
        new SceneObject("Audio").With(new DontDestroyOnLoadHelper()).With(links = new AudioManagerLinksHolder());

    protected override void OnCreated() => Object.Add(AudioListener);
}
