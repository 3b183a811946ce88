/*
 * Fills and shows a panel about one ability, and hides it at the next press. Refresh looks up the
 * ability and sets the pictures and texts, but does not make the panel visible; that takes a call
 * to Show. OnFrame watches the primary pointer and hides the panel when a press begins.
 */
namespace Skidova.Game.Garage;

/// <summary>The panel that explains an ability at a car's grade, until the next press anywhere.</summary>
public sealed class AbilityItemTooltip : Component
{
    private bool wasPointerDown;

    public required Group Group { get; init; }

    public required Image Background { get; init; }

    public required Image AbilityImage { get; init; }

    public required Image EffectTypeImage { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label PropertiesText { get; init; }

    public bool Shown => Group.Alpha > 0;

    /// <summary>
    /// An unknown grade, or one with no visible parameters for the ability, gives null here, which
    /// is replaced by an empty collection before formatting.
    /// </summary>
    public static string GetPropertiesText(int abilityId, int gradeId)
    {
        var content = ContentManager.Instance.Map;
        var grade = content.VehicleGradeStorage.GetVoByKey(gradeId);
        var values = grade?.VisibleAbilitiesParams.GetValueOrDefault(abilityId);
        return ParameterText.Properties(values ?? [], content.SettingsData.commonSettings.generalGreenColor);
    }

    public void Show() => UIManager.ToggleGroup(Group, true);

    public void Hide() => UIManager.ToggleGroup(Group, false);

    public void OnInteractiveBackgroundClicked() => Hide();

    public void Refresh(int abilityId, int gradeId)
    {
        var ability = ContentManager.Instance.Map.ModuleImpactStorage.GetVoByKey(abilityId);
        // Covers both a missing ability and one without view data. Returning before anything is
        // set leaves the earlier content in place.
        if (ability?.ImpactViewData is not { } view)
        {
            EngineConsole.Error(
                $"[{nameof(AbilityItemTooltip)}]: Unable to get content data for ability with id {abilityId}");
            return;
        }

        Background.Color = ability.teamingType switch
        {
            AbilityTargetTeamingType.Enemy => Theme.Enemy.Deep(),
            AbilityTargetTeamingType.Ally => Theme.Ally.Deep(),
            _ => Theme.Raised,
        };
        AbilityImage.ShowShared(view.impactPicture);
        EffectTypeImage.ShowShared(view.impactTypePicture);
        NameText.Text = view.titleLocalizationCode.Localize();
        DescriptionText.Text = view.descriptionLocalizationCode.Localize();
        PropertiesText.Text = GetPropertiesText(abilityId, gradeId);
    }

    protected override void OnFrame()
    {
        // Only the change from up to down hides the panel. Over four frames of up, down, down, up,
        // Hide runs in the second alone, so a press that is merely held does not close a panel
        // shown meanwhile.
        if (Input.IsPrimaryDown && !wasPointerDown)
        {
            Hide();
        }

        // Has to come after the test, which needs the state of the frame before.
        wasPointerDown = Input.IsPrimaryDown;
    }
}
