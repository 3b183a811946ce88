namespace Skidova.Game.Modes;

/// <summary>The master sets off the bomb on its carrier; 0 when there is none.</summary>
public sealed class BombDestructCommand : EventBase<BombDestructCommand.Args>
{
    public readonly record struct Args(int PlayerId);
}
