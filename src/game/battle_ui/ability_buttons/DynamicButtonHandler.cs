namespace Skidova.Game.BattleUi;

/// <summary>Keeps a button on the HUD for each of the local car's abilities that is used by hand.</summary>
public sealed class DynamicButtonHandler : Component
{
    private readonly List<DynamicButton> dynamicButtonInstances = new(3);

    // Buttons taken away, by the activation type of the ability that they last stood for.
    private readonly Dictionary<AbilityActivationType, Stack<DynamicButton>> buttonsCache = new(3);
    private AbilitiesController abilitiesController = null!;
    private AbilitiesActivationSystem abilitiesActivationSystem = null!;
    private MatchTimelineController matchTimelineController = null!;
    private int currentAnchorIndex;

    public required Template<ChargesDynamicButton> UniversalDynamicButtonPrefab { get; init; }

    /// <summary>The buttons' places, each with its key. A place is hidden while it is empty.</summary>
    public required IReadOnlyList<Transform> Anchors { get; init; }

    /// <summary>Passes on the touches of every installed button, so that a thumb can slide off one to look.</summary>
    public required PointerRetranslator PointerRetranslator { get; init; }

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

    private static AbilityActivationType ActivationType(DynamicAbility ability) =>
        ability.ImpactData.activationData?.Type ?? AbilityActivationType.Cooldown;

    private void Install(DynamicAbility ability)
    {
        if (!ShowImpactInGui(ability) || currentAnchorIndex == Anchors.Count)
        {
            return;
        }

        var anchor = Anchors[currentAnchorIndex++];
        anchor.Object.SetActive(true);
        var button = buttonsCache.GetValueOrDefault(ActivationType(ability))?.TryPop(out var idle) == true
            ? idle!
            : UniversalDynamicButtonPrefab.Instantiate(anchor);
        button.Transform.SetParent(anchor, keepWorldPose: false);
        button.Transform.SetAsFirstSibling();
        button.Object.SetActive(true);
        button.Init(ability, abilitiesActivationSystem, matchTimelineController);
        dynamicButtonInstances.Add(button);
        PointerRetranslator.AddSource(button.PointerRegistrator);
    }

    private void OnUnequipped(DynamicAbility ability)
    {
        if (ShowImpactInGui(ability))
        {
            Uninstall(button => button.Ability.ImpactId == ability.ImpactId);
        }
    }

    /// <summary>Takes the matching buttons away, the last installed first.</summary>
    private void Uninstall(Predicate<DynamicButton> match)
    {
        for (var i = dynamicButtonInstances.Count - 1; i >= 0; i--)
        {
            var button = dynamicButtonInstances[i];
            if (!match(button))
            {
                continue;
            }

            var type = ActivationType(button.Ability);
            button.Deinit();
            button.Object.SetActive(false);
            button.Transform.Parent?.Object.SetActive(false);
            if (!buttonsCache.TryGetValue(type, out var stack))
            {
                buttonsCache[type] = stack = new Stack<DynamicButton>(1);
            }

            stack.Push(button);
            PointerRetranslator.RemoveSource(button.PointerRegistrator);
            dynamicButtonInstances.RemoveAt(i);
        }
    }
}
