namespace Skidova.Game.Flow;

/// <summary>A developer asks the lobby to drop the connection and load again.</summary>
public sealed class ReloadGameDebugEvent : EventBase<ReloadGameDebugEvent.Args>
{
    public readonly record struct Args;
}
