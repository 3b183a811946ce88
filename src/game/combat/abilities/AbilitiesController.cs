/*
 * Keeps the list of equipped abilities and connects each one's use to the server and to the shared
 * cooldown. Equipping subscribes to the ability and, where it has activation data, adds a watcher;
 * unequipping undoes both. Passive abilities go straight to their own system and don't enter the
 * list, so Deinit doesn't reach them.
 */
namespace Skidova.Game.Combat;

/// <summary>Equips the own car's abilities and fires the impact of each one that is used.</summary>
public sealed class AbilitiesController(
    PlayerRemoteController remoteController,
    AbilitiesActivationSystem activationSystem,
    PassiveAbilitiesActivationSystem passiveSystem)
{
    private readonly float globalCooldown = ContentManager.Instance.Map.FightSettingsData.globalCooldown;

    public event Action<DynamicAbility>? AbilityEquipped;

    public event Action<DynamicAbility>? AbilityUnequipped;

    public List<DynamicAbility> RegisteredAbilities { get; } = [];

    public void EquipAbility(DynamicAbility ability)
    {
        ability.AbilityUsed += OnAbilityUsed;
        RegisteredAbilities.Add(ability);
        if (ability.ImpactData.activationData is not null)
        {
            activationSystem.AddAbility(ability);
        }

        // Raised last, so that listeners can already find the ability's watcher.
        AbilityEquipped?.Invoke(ability);
    }

    public void EquipPassiveAbility(DynamicAbility ability) => passiveSystem.EquipPassiveAbility(ability);

    public void UnequipAbility(DynamicAbility ability)
    {
        ability.AbilityUsed -= OnAbilityUsed;
        RegisteredAbilities.Remove(ability);
        // Does nothing for an ability that was equipped without a watcher.
        activationSystem.RemoveAbility(ability);
        AbilityUnequipped?.Invoke(ability);
    }

    public void Deinit()
    {
        // UnequipAbility shrinks the list, which would break a foreach; taking the last entry each
        // time works until the list is empty.
        while (RegisteredAbilities is [.., var last])
        {
            UnequipAbility(last);
        }
    }

    private void OnAbilityUsed(DynamicAbility ability)
    {
        remoteController.RemoteApplyImpact(ability.ImpactId, null);
        // Applies to every watched ability, including the one just used.
        activationSystem.EnsureAtLeastThisMuchCooldown(globalCooldown);
    }
}
