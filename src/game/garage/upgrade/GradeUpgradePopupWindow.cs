/*
 * Fills a popup with a car's picture and name and one of its bonus cards, all read from a model
 * that localized the card beforehand. The close buttons lead back and let the tutorial move on.
 */
namespace Skidova.Game.Garage;

/// <summary>Shows the bonus card that a grade gives a car.</summary>
public sealed class GradeUpgradePopupWindow : WindowView<GradeUpgradePopupWindowContext>
{
    public required Image CarImage { get; init; }

    public required Label CarName { get; init; }

    public required Image CardIcon { get; init; }

    public required Label CardValue { get; init; }

    public required Label ParameterLine { get; init; }

    public required Button[] CloseButtons { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Array.ForEach(CloseButtons, button => button.Clicked += Close);
    }

    protected override void Init(GradeUpgradePopupWindowContext context)
    {
        var model = context.Model;
        model.GetCarImage(CarImage);
        CarName.Text = model.CarName;
        CardIcon.ShowShared(model.CardIcon);
        // The plus sign can be fixed because the model stores an absolute value: a bonus of -5
        // arrives here as 5.
        CardValue.Text = $"+{ParameterText.Value(model.CardValue, model.CardFormat)}";
        ParameterLine.Text = $"{model.CardName} {CardValue.Text}";
    }

    private static void Close()
    {
        // Goes back first, so tutorial listeners run after this window was told to close.
        UIManager.Instance.Back();
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.RewardGrabbedTriggerId);
    }
}
