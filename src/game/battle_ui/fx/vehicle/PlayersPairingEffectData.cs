namespace Skidova.Game.BattleUi;

/// <summary>The argument of an effect that joins two cars.</summary>
/// <param name="SourcePoint">The attacker's weapon mount.</param>
/// <param name="TargetPoint">The target's damage point that faces the attacker.</param>
public sealed record PlayersPairingEffectData(Transform SourcePoint, Transform TargetPoint)
{
    public VehicleFXAnchorController? TargetAnchorController { get; init; }

    /// <summary>The attacker is in the local player's team.</summary>
    public bool IsAlly { get; init; }

    public DynamicWeaponVisualModule? TargetWeaponVisual { get; init; }

    public bool DrawTrail { get; init; }

    /// <summary>Null unless both players have a car.</summary>
    /// <param name="followsTarget">Whether the effect is handed the target's anchors, to follow them for as long as
    /// it lasts.</param>
    public static PlayersPairingEffectData? Between(
        FightPlayersController? players,
        int impacterId,
        int targetId,
        bool drawTrail = false,
        bool followsTarget = false)
    {
        if (players?.GetPlayerByFightId(impacterId) is not { HasActor: true, FightPlayerSystems: { } own } impacter
            || players.GetPlayerByFightId(targetId) is not { HasActor: true, FightPlayerSystems: { } target }
            || own.VehicleFXAnchorController.GetAnchorByType(EffectPlace.Turret) is not [var gun]
            || target.VehicleFXAnchorController is not { IsPlugged: true } anchors)
        {
            return null;
        }

        return new PlayersPairingEffectData(gun, anchors.GetPointFacing(gun.Position))
        {
            TargetAnchorController = followsTarget ? anchors : null,
            IsAlly = impacter.Team == players.LocalPlayer?.Team,
            TargetWeaponVisual = target.DynamicModuleProcessor.GetModuleByType<DynamicWeaponVisualModule>(),
            DrawTrail = drawTrail,
        };
    }
}
