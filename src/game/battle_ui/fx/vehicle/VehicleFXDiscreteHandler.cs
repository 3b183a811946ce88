/*
 * Plays the requested effect at its anchors with its own EffectData as the argument; a false
 * status does nothing.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Plays effects that end by themselves.</summary>
public sealed class VehicleFXDiscreteHandler(VehicleFXService service) : VehicleFXHandler(service)
{
    public override void Invoke() => PlayDiscrete(Effect);

    public override void Invoke(bool status)
    {
        if (status)
        {
            Invoke();
        }
    }
}
