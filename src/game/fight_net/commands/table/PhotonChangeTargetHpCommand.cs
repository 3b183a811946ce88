namespace Skidova.Game.FightNet;

/// <summary>A car took damage or was healed.</summary>
public sealed class PhotonChangeTargetHpCommand() : HitCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = Define(12);
}
