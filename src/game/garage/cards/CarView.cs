namespace Skidova.Game.Garage;

/// <summary>A car's card in the garage's ribbon: owned, on sale, locked or offered as a reward.</summary>
public sealed class CarView : ScrollRibbonItem<GarageCarGUIModel>
{
    public required UIAnimationBase ElementAnimation { get; init; }

    public required Group AvailableGroup { get; init; }

    public required Group PurchasableGroup { get; init; }

    public required Group LockedGroup { get; init; }

    public required Group RewardGroup { get; init; }

    public required Image Icon { get; init; }

    public required Image ClassIcon { get; init; }

    public required Plate SelectionFrame { get; init; }

    public required CarViewAvailableGroupWidget AvailableGroupWidget { get; init; }

    public required Label LockedBody { get; init; }

    public required UIEffectBase RewardEffect { get; init; }

    public required ElementNotificationView NotificationView { get; init; }

    public GarageCarGUIModel AssociatedGarageCarGUIModel { get; private set; } = null!;

    public override void Init(GarageCarGUIModel model)
    {
        base.Init(model);
        AssociatedGarageCarGUIModel = model;
        Clicked += MarkAsSeen;
        LocalizationSystem.Instance.LocaleChanged += RefreshLocalization;

        var (car, isRewardable) = (model.ContentData, model.IsRewardable);
        var isInColor = isRewardable || model.IsBought;
        UIManager.ToggleGroup(AvailableGroup, model.Accessible && model.IsBought && !isRewardable);
        UIManager.ToggleGroup(PurchasableGroup, model.IsOnSale);
        UIManager.ToggleGroup(LockedGroup, !model.Accessible && !isInColor);
        UIManager.ToggleGroup(RewardGroup, model.CanBeTaken);
        ClassIcon.ShowShared(model.ClassData.classIconFull);
        Icon.ShowShared(isInColor ? car.pictureSharedResourceId : car.pictureGrayScaleSharedResourceId);
        NotificationView.Init(model.NotificationSystem, model.Id);
        RefreshLocalization(default);
        RewardEffect.DeInit();
        if (isRewardable)
        {
            RewardEffect.Init();
        }
        else if (model.Accessible && model.IsBought)
        {
            AvailableGroupWidget.Refresh(model);
        }
    }

    public override void Deinit()
    {
        LocalizationSystem.Instance.LocaleChanged -= RefreshLocalization;
        Clicked -= MarkAsSeen;
        base.Deinit();
    }

    public UIAnimationBase GetAnimation() => ElementAnimation;

    public void SelectVisually()
    {
        SelectionFrame.Enabled = true;
        SelectionFrame.EdgeColor = AssociatedGarageCarGUIModel.IsBought ? Theme.Primary : Theme.Ally;
        SelectionFrame.Color = SelectionFrame.EdgeColor.Deep();
    }

    public void Deselect() => SelectionFrame.Enabled = false;

    private void MarkAsSeen(ScrollRibbonItem<GarageCarGUIModel> view) => NotificationView.SetNotification();

    private void RefreshLocalization(LocalizationLanguage language) =>
        LockedBody.Text = "car_view_locked_body".Localize(AssociatedGarageCarGUIModel.ContentData.accessLevel + 1);
}
