namespace Skidova.Game.BattleUi;

/// <summary>The battle has a camera, which the listener is to follow.</summary>
public sealed class AudioListenerAnchorReadyEvent : EventBase<AudioListenerAnchorReadyEvent.Args>
{
    public sealed record Args(Transform AudioListenerAnchor);
}
