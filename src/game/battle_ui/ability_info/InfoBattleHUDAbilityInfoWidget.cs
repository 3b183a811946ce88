namespace Skidova.Game.BattleUi;

/// <summary>The card of one ability, in battle and in the garage.</summary>
public sealed class InfoBattleHUDAbilityInfoWidget : Component
{
    public required UIAnimationBase ElementAnimation { get; init; }

    public required Image AbilityImageBG { get; init; }

    public required Image AbilityImage { get; init; }

    public required Image EffectTypeImage { get; init; }

    public required Label AbilityNameText { get; init; }

    public required Label AbilityDescriptionText { get; init; }

    public required Label AbilityPropertiesText { get; init; }

    public Color DefaultColor { get; init; } = Theme.Ink;

    public Color AllyColor { get; init; } = Theme.Ally.Deep();

    public Color EnemyColor { get; init; } = Theme.Enemy.Deep();

    public UIAnimationBase GetAnimation() => ElementAnimation;

    public void Refresh(int abilityId)
    {
        if (ContentManager.Instance.Map.ModuleImpactStorage.GetVoByKey(abilityId) is not { } impact)
        {
            EngineConsole.Error(
                $"[{nameof(InfoBattleHUDAbilityInfoWidget)}]: " +
                $"Unable to get content data for ability with id {abilityId}");
            return;
        }

        AbilityImageBG.Color = impact.teamingType switch
        {
            AbilityTargetTeamingType.Enemy => EnemyColor,
            AbilityTargetTeamingType.Ally => AllyColor,
            _ => DefaultColor,
        };
        var ability = new InfoBattleHUDModel.CarAbilityModel(impact);
        SharedResourceHelper.Instance.SetSharedSprite(ability.Picture, AbilityImage);
        SharedResourceHelper.Instance.SetSharedSprite(ability.TypePicture, EffectTypeImage);
        AbilityNameText.Text = ability.Name;
        AbilityDescriptionText.Text = ability.Description;
    }

    /// <summary>Shows the figures of an ability of a car in battle.</summary>
    public void RefreshParametersPart(int abilityId, FightPlayerCar fightCar, InfoBattleHUDModel model) =>
        AbilityPropertiesText.Text = model.GetPropertiesText(abilityId, fightCar);

    /// <summary>Shows the figures of an ability as the car's configuration window words them.</summary>
    public void RefreshParametersPart(int abilityId, ConfigWindowModel model) =>
        AbilityPropertiesText.Text = model.GetPropertiesText(abilityId);

    /// <summary>Shows the figures of an ability as the page of a car's abilities words them.</summary>
    public void RefreshParametersPart(int abilityId, LockedAbilitiesFlipModel model) =>
        AbilityPropertiesText.Text = model.GetPropertiesText(abilityId);
}
