namespace Skidova.Game.FightNet;

/// <summary>A car was destroyed by this hit.</summary>
public sealed class PhotonDestructTargetCommand() : HitCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = Define(13);
}
