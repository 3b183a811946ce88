/*
 * Finds an effect by id in the content map, gets its handler from the factory and invokes it with
 * whichever arguments the caller gave. Where the factory returns no handler, the call does
 * nothing.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Plays the content's effects on the tutorial's car, by id.</summary>
public sealed class TutorialEffectPlayer(VehicleFXFactory factory)
{
    public void PlayEffect(int id) => GetEffectHandler(id)?.Invoke();

    public void PlayEffect(int id, bool status) => GetEffectHandler(id)?.Invoke(status);

    public void PlayEffect(int id, Vector3 position) => GetEffectHandler(id)?.Invoke(position);

    public void PlayEffect(int id, int impacter, int target) => GetEffectHandler(id)?.Invoke(impacter, target);

    public void PlayEffect(int id, bool status, int impacter, int target) =>
        GetEffectHandler(id)?.Invoke(status, impacter, target);

    /// <summary>
    /// Only a null handler is tolerated by the callers; the id itself is looked up before that
    /// check.
    /// </summary>
    private IVehicleFXHandler? GetEffectHandler(int id) =>
        factory.GetEffectHandler(ContentManager.Instance.Map.EffectStorage[id]);
}
