/*
 * Shows the abilities page outside the flipper, so Init itself does what a flip would do: it
 * initialises the page, reports the view and makes the page appear. The grade is a fixed "?" and
 * not a number from an owned car.
 */
namespace Skidova.Game.Garage;

/// <summary>The abilities page by itself, for a car that need not be owned.</summary>
public sealed class FakeLockedAbilitiesFlipWindow : WindowView<FakeLockedAbilitiesFlipWindowContext>
{
    public required LobbyTitleBar Header { get; init; }

    public required LockedAbilitiesFlip Page { get; init; }

    public required Label CarGrade { get; init; }

    protected override void Init(FakeLockedAbilitiesFlipWindowContext context)
    {
        var model = context.Model;
        Header.Init(model.SubsystemProvider);
        Header.Object.Localized(model.CarHeader);
        // Given this model type, the page has no host and describes abilities by a single tick.
        Page.Init(model.FlipModel);
        model.KVTSystem.SendPageViewedEvent(nameof(GarageWindow), nameof(ConfigWindow.AbilitiesPage), $"{model.CarId}");
        Page.Appear();
        CarGrade.Text = FakeLockedAbilitiesFlipWindowModel.Grade;
    }

    protected override void DeInit()
    {
        Header.DeInit();
        Page.DeInit();
    }
}
