/*
 * Turns each shape of request into a discrete effect at the car's anchors and passes the argument
 * on as the effect's data, with a pair of fight ids first made into a PlayersPairingEffectData.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Shows the car's shots, aimed at their victim where he is known.</summary>
public sealed class VehicleFXAttackHandler(VehicleFXService service, FightPlayersController? players)
    : VehicleFXHandler(service)
{
    public override void Invoke() => PlayDiscrete(null);

    public override void Invoke(bool status) => PlayDiscrete(status);

    public override void Invoke(Vector3 position) => PlayDiscrete(position);

    /// <summary>
    /// Without a pairing the effect still plays, with null data; the overload below skips it
    /// instead.
    /// </summary>
    public override void Invoke(int impacter, int target) =>
        PlayDiscrete(PlayersPairingEffectData.Between(players, impacter, target));

    public override void Invoke(bool status, int impacter, int target)
    {
        if (PlayersPairingEffectData.Between(players, impacter, target, drawTrail: status) is { } pairing)
        {
            PlayDiscrete(pairing);
        }
    }
}
