/*
 * Binds one ability to a button. Init stores the ability and the match timeline, sets the picture
 * and listens for clicks, which reach the subclass through OnClicked. A subclass that overrides
 * Init or Deinit must call the base, or clicks are not connected or not released.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A HUD button that stands for one ability of the local car.</summary>
public abstract class DynamicButton : Component
{
    public required PointerRegistrator PointerRegistrator { get; init; }

    public required Image Image { get; init; }

    public DynamicAbility Ability { get; private set; } = null!;

    protected MatchTimelineController Timeline { get; private set; } = null!;

    public virtual void Init(
        DynamicAbility ability, AbilitiesActivationSystem activationSystem, MatchTimelineController timeline)
    {
        (Ability, Timeline) = (ability, timeline);
        SharedResourceHelper.Instance.SetSharedSprite(ability.ImpactData.ImpactViewData!.impactPicture, Image);
        // Added at each Init, so a second Init without a Deinit would run OnClicked twice for one
        // click.
        PointerRegistrator.Click += OnPointerClick;
    }

    public virtual void Deinit() => PointerRegistrator.Click -= OnPointerClick;

    /// <summary>What a press does; a plain button does nothing.</summary>
    public virtual void OnClicked()
    {
    }

    public void HandleAbilitiesScore(int currentTargetsCount)
    {
        if (currentTargetsCount > 0)
        {
            EventsManager.Instance.GetEvent<AbilityUsedCountedEvent>()
                .Publish(new(Ability.ImpactData, currentTargetsCount));
        }
    }

    private void OnPointerClick(PointerEvent pointer) => OnClicked();
}
