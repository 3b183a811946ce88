namespace Skidova.Game.BattleUi;

/// <summary>Keeps a button on the HUD for each of the local car's abilities that is used by hand.</summary>
public sealed class DynamicButtonHandler : Component
{
    private readonly List<DynamicButton> dynamicButtonInstances = [];
    private readonly Stack<DynamicButton> buttonsCache = [];
    private AbilitiesController abilitiesController = null!;
    private AbilitiesActivationSystem abilitiesActivationSystem = null!;
    private MatchTimelineController matchTimelineController = null!;
    private int currentAnchorIndex;

    public required Template<ChargesDynamicButton> ButtonTemplate { get; init; }

    /// <summary>The buttons' places, each with its key. A place is hidden while it is empty.</summary>
    public required IReadOnlyList<Transform> Anchors { get; init; }

    public IReadOnlyList<DynamicButton> Buttons => dynamicButtonInstances;

    public void Init(
        AbilitiesController controller, AbilitiesActivationSystem activationSystem, MatchTimelineController timeline)
    {
        (abilitiesController, abilitiesActivationSystem) = (controller, activationSystem);
        (matchTimelineController, currentAnchorIndex) = (timeline, 0);
        controller.AbilityEquipped += Install;
        controller.AbilityUnequipped += OnUnequipped;
        controller.RegisteredAbilities.ForEach(Install);
    }

    public void Deinit()
    {
        abilitiesController.AbilityEquipped -= Install;
        abilitiesController.AbilityUnequipped -= OnUnequipped;
        Uninstall(_ => true);
    }

    private static bool ShowImpactInGui(DynamicAbility ability) =>
        ability.ImpactData.ImpactViewData is { showInBattle: true };

    private void Install(DynamicAbility ability)
    {
        if (!ShowImpactInGui(ability) || currentAnchorIndex == Anchors.Count)
        {
            return;
        }

        var anchor = Anchors[currentAnchorIndex++];
        anchor.Object.SetActive(true);
        var button = buttonsCache.TryPop(out var idle) ? idle : ButtonTemplate.Instantiate(anchor);
        button.Transform.SetParent(anchor, keepWorldPose: false);
        button.Transform.SetAsFirstSibling();
        button.Object.SetActive(true);
        button.Init(ability, abilitiesActivationSystem, matchTimelineController);
        dynamicButtonInstances.Add(button);
    }

    private void OnUnequipped(DynamicAbility ability) =>
        Uninstall(button => button.Ability.ImpactId == ability.ImpactId);

    private void Uninstall(Predicate<DynamicButton> match)
    {
        foreach (var button in dynamicButtonInstances.FindAll(match))
        {
            button.Deinit();
            button.Object.SetActive(false);
            button.Transform.Parent?.Object.SetActive(false);
            buttonsCache.Push(button);
            dynamicButtonInstances.Remove(button);
        }
    }
}
