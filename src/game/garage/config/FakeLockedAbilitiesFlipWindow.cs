namespace Skidova.Game.Garage;

/// <summary>The abilities page by itself, for a car that need not be owned.</summary>
public sealed class FakeLockedAbilitiesFlipWindow : HeaderedWindow<FakeLockedAbilitiesFlipWindowContext>
{
    public required LockedAbilitiesFlip Page { get; init; }

    public required Label CarGrade { get; init; }

    protected override ISubsystemProvider Provider => Context.Model.SubsystemProvider;

    protected override void Init(FakeLockedAbilitiesFlipWindowContext context)
    {
        base.Init(context);
        var model = context.Model;
        Page.Init(model.FlipModel);
        model.KVTSystem.SendPageViewedEvent(nameof(GarageWindow), nameof(ConfigWindow.AbilitiesPage), $"{model.CarId}");
        Page.Appear();
        CarGrade.Text = FakeLockedAbilitiesFlipWindowModel.Grade;
        UpdateLocalization();
    }

    protected override void DeInit()
    {
        base.DeInit();
        Page.DeInit();
    }

    protected override void UpdateLocalization() => Header.Title.Text = Context.Model.CarName;
}
