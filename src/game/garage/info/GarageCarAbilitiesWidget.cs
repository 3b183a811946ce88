namespace Skidova.Game.Garage;

/// <summary>The abilities of the car on the stand; a tap on one explains it at the car's grade.</summary>
public sealed class GarageCarAbilitiesWidget : Component
{
    public required List<AbilityItemWidget> AbilityItems { get; init; }

    public required AbilityItemTooltip AbilityInfoTooltip { get; init; }

    public void Init() => AbilityInfoTooltip.Hide();

    public void UpdateWidget(GarageCarGUIModel car)
    {
        foreach (var (index, slot) in AbilityItems.Index())
        {
            var ability = car.ContentData.AbilitiesItems.ElementAtOrDefault(index);
            slot.Reset();
            slot.Object.SetActive(ability is not null);
            if (ability is not null)
            {
                slot.Init(ability);
                slot.SetAction(() => ShowAbilityTooltip(ability, car.GradeId));
            }
        }
    }

    public void ShowAbilityTooltip(ModuleImpactData ability, int gradeId)
    {
        AbilityInfoTooltip.Refresh(ability.id, gradeId);
        AbilityInfoTooltip.Show();
    }
}
