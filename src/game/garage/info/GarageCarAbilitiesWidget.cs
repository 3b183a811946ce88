/*
 * Fills a fixed set of slots with the car's abilities and explains the one that is tapped.
 * UpdateWidget switches the group on, whether or not the car is owned, and
 * InstanceAbilitiesRefresh remembers the car so that a change of language can fill the slots
 * again. Init and DeInit must be paired, as they add and remove the language handler.
 */
namespace Skidova.Game.Garage;

/// <summary>The abilities of the car on the stand; a tap on one explains it at the car's grade.</summary>
public sealed class GarageCarAbilitiesWidget : Component
{
    /// <summary>
    /// Null until the first refresh, so a language change before that redraws nothing.
    /// </summary>
    private GarageCarGUIModel? garageCarGUIModel;

    public required Group BoughtGroup { get; init; }

    public required List<AbilityItemWidget> AbilityItems { get; init; }

    public required AbilityItemTooltip AbilityInfoTooltip { get; init; }

    public void Init()
    {
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        AbilityInfoTooltip.Hide();
    }

    public void DeInit() => LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;

    public void UpdateWidget(GarageCarGUIModel car)
    {
        UIManager.ToggleGroup(BoughtGroup, true);
        InstanceAbilitiesRefresh(car);
    }

    /// <summary>Abilities beyond the slots of the layout are not shown.</summary>
    public void InstanceAbilitiesRefresh(GarageCarGUIModel car)
    {
        garageCarGUIModel = car;
        foreach (var (index, slot) in AbilityItems.Index())
        {
            // A car with two abilities yields null from index 2 on, and those slots are switched
            // off.
            var ability = car.ContentData.AbilitiesItems.ElementAtOrDefault(index);
            slot.Reset();
            slot.Object.SetActive(ability is not null);
            if (ability is not null)
            {
                slot.Init(ability);
                // The car's grade is read at the tap, not when the slot is filled.
                slot.SetAction(() => ShowAbilityTooltip(ability, car.GradeId));
            }
        }
    }

    public void ShowAbilityTooltip(ModuleImpactData ability, int gradeId)
    {
        AbilityInfoTooltip.Refresh(ability.id, gradeId);
        AbilityInfoTooltip.Show();
    }

    private void OnLocaleChanged(LocalizationLanguage language)
    {
        if (garageCarGUIModel is not null)
        {
            InstanceAbilitiesRefresh(garageCarGUIModel);
        }
    }
}
