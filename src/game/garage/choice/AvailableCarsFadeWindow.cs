/*
 * Init starts the effect and the looping arrow, OnFrame moves the arrow on, and DeInit stops both.
 * The only way out offered here is the garage button, since the context ignores the back key.
 */
namespace Skidova.Game.Garage;

/// <summary>Dims the lobby and points a player who has no car yet at the garage.</summary>
public sealed class AvailableCarsFadeWindow : WindowView<AvailableCarsFadeWindowContext>
{
    public required Button GarageActivatorButton { get; init; }

    public required TutorialActionFaker GarageActivatorFaker { get; init; }

    public required UIEffectBase RewardEffect { get; init; }

    public required UIAnimationBase ArrowAnimator { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        GarageActivatorButton.Clicked += () =>
        {
            // The window closes before the faker runs. In the other order, Back could close
            // whatever the garage action has just opened.
            UIManager.Instance.Back();
            GarageActivatorFaker.ActionButtonHandler();
        };
    }

    protected override void OnFrame() => ArrowAnimator.UpdateAnimation();

    protected override void Init(AvailableCarsFadeWindowContext context)
    {
        context.Model.Init();
        RewardEffect.Init();
        ArrowAnimator.Loop();
    }

    protected override void DeInit()
    {
        Context.Model.DeInit();
        RewardEffect.DeInit();
        ArrowAnimator.StopAnimation();
    }
}
