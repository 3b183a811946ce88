/*
 * Shows one car model as a card by switching between four overlapping groups, each filled by its
 * own widget. Init picks the group, fills its widget and subscribes to language changes and taps;
 * Deinit undoes the subscriptions and stops the notification animation. Selection is separate: it
 * only touches the frame, and reads the model that Init stored.
 */
namespace Skidova.Game.Garage;

/// <summary>A car's card in the garage's ribbon: owned, on sale, locked or offered as a reward.</summary>
public sealed class CarView : ScrollRibbonItem<GarageCarGUIModel>
{
    // Where the picture of an owned car sits, above its grade; other cards centre it.
    private static readonly Vector3 BoughtIconPosition = new(0, 25, 0);

    public required UIAnimationBase ElementAnimation { get; init; }

    public required Group AvailableGroup { get; init; }

    public required Group PurchasableGroup { get; init; }

    public required Group LockedGroup { get; init; }

    public required Group RewardGroup { get; init; }

    public required Color BoughtSelectionColor { get; init; }

    public required Color UnboughtSelectionColor { get; init; }

    public required Image Icon { get; init; }

    public required Image ClassIcon { get; init; }

    public required Plate SelectionFrame { get; init; }

    public required UIEffectBase RewardEffect { get; init; }

    public required CarViewAvailableGroupWidget AvailableGroupWidget { get; init; }

    public required CarViewPurchasableGroupWidget PurchasableGroupWidget { get; init; }

    public required CarViewLockedGroupWidget LockedGroupWidget { get; init; }

    public required CarViewRewardableGroupWidget RewardGroupWidget { get; init; }

    public required ElementNotificationView NotificationView { get; init; }

    /// <summary>
    /// Optional: when it is null, starting, stopping and updating the animation do nothing.
    /// </summary>
    public UIAnimationBase? NotificationAnimator { get; init; }

    /// <summary>
    /// Null until Init has run, so SelectVisually must not be called before that.
    /// </summary>
    public GarageCarGUIModel AssociatedGarageCarGUIModel { get; set; } = null!;

    public override void Init(GarageCarGUIModel model)
    {
        base.Init(model);
        AssociatedGarageCarGUIModel = model;
        // The localization system holds a reference to the card through this handler, so every
        // Init needs a matching Deinit. Otherwise a discarded card would go on refreshing its
        // texts.
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        Clicked += MarkAsSeen;

        // The conditions exclude each other, so at most one group shows. An accessible car that is
        // not bought shows the purchase group, but the same car with the reward flag shows only
        // the reward group.
        var (car, r, a, b) = (model.ContentData, model.IsRewardable, model.Accessible, model.IsBought);
        UIManager.ToggleGroup(AvailableGroup, a && b && !r);
        UIManager.ToggleGroup(PurchasableGroup, a && !b && !r);
        UIManager.ToggleGroup(LockedGroup, !a && !b && !r);
        UIManager.ToggleGroup(RewardGroup, r && a && !b);
        ClassIcon.ShowShared(model.ClassData.classIconFull);
        // Owned and rewardable cars appear in colour, the others in the greyscale picture.
        Icon.ShowShared(r || b ? car.pictureSharedResourceId : car.pictureGrayScaleSharedResourceId);

        NotificationView.Init(model.NotificationSystem, model.Id);
        StartNotificationAnimation();
        RefreshLocalization();
        // Stops an effect left from an earlier model. Only the reward branch below starts it
        // again, through its widget's Refresh, so this must come first.
        RewardEffect.DeInit();
        if (r)
        {
            RewardGroupWidget.Refresh(model);
        }
        else if (!a)
        {
            LockedGroupWidget.Refresh(model);
        }
        else if (b)
        {
            AvailableGroupWidget.Refresh(model);
            Icon.Transform.LocalPosition = BoughtIconPosition;
        }
        else
        {
            PurchasableGroupWidget.Refresh(model);
            Icon.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public override void Deinit()
    {
        StopNotificationAnimation();
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
        Clicked -= MarkAsSeen;
        base.Deinit();
    }

    public UIAnimationBase GetAnimation() => ElementAnimation;

    public void SelectVisually()
    {
        SelectionFrame.Enabled = true;
        SelectionFrame.EdgeColor = AssociatedGarageCarGUIModel.IsBought
            ? BoughtSelectionColor
            : UnboughtSelectionColor;
        // The fill is derived from the edge colour just set, so the edge must be assigned first.
        SelectionFrame.Color = SelectionFrame.EdgeColor.Deep();
    }

    public void Deselect() => SelectionFrame.Enabled = false;

    public void StartNotificationAnimation() => NotificationAnimator?.Loop();

    public void StopNotificationAnimation() => NotificationAnimator?.StopAnimation();

    /// <summary>
    /// Loop only restarts the animation at its end; this call moves it on between those points.
    /// </summary>
    protected override void OnFrame() => NotificationAnimator?.UpdateAnimation();

    private void MarkAsSeen(ScrollRibbonItem<GarageCarGUIModel> view) => NotificationView.SetNotification();

    private void OnLocaleChanged(LocalizationLanguage language) => RefreshLocalization();

    /// <summary>
    /// Sets the captions of all four widgets, including those in hidden groups. Init uses it too,
    /// since the layout builds these labels without text.
    /// </summary>
    private void RefreshLocalization()
    {
        AvailableGroupWidget.RefreshLocalization();
        PurchasableGroupWidget.RefreshLocalication();
        LockedGroupWidget.RefreshLocalization();
        RewardGroupWidget.RefreshLocalization();
    }
}
