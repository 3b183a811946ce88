/*
 * Collects equipped abilities and calls Use on each when SelfPlayerActorCreatedEvent arrives,
 * without asking a blocker. An ability equipped after a spawn waits for the next one, and Deinit
 * empties the list.
 */
namespace Skidova.Game.Combat;

/// <summary>Uses a car's passive abilities when it spawns.</summary>
public sealed class PassiveAbilitiesActivationSystem : ControlSystemBase
{
    private readonly List<DynamicAbility> abilities = [];

    public void EquipPassiveAbility(DynamicAbility ability) => abilities.Add(ability);

    public override void Init() => EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>().Subscribe(OnSpawned);

    public override void Deinit()
    {
        abilities.Clear();
        EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>().Unsubscribe(OnSpawned);
    }

    private void OnSpawned(FightPlayer player) => abilities.ForEach(ability => ability.Use());
}
