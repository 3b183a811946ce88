/*
 * Builds a card that already contains the parts for all four states of a car, one stretched group
 * for each. The helper for each state creates its widget and hands it out, and Build passes
 * widgets and groups on to one CarView. That component later decides which group shows, so nothing
 * here depends on a particular car. Small helpers at the end keep the light, the upgrade mark and
 * the footer alike across the states.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>A card of the garage's ribbon: the car's picture over a footer that tells its state.</summary>
internal static class CarViewLayout
{
    /// <summary>
    /// Shared by the owned car's row and by Footer, so the footer keeps its height whichever state
    /// the card shows.
    /// </summary>
    private const float FooterHeight = 60;

    /// <summary>
    /// The children are built first and fill the out variables that the CarView initializer then
    /// reads. The selection frame covers the whole card, so it takes no hits and leaves taps to the
    /// card; it starts disabled until SelectVisually turns it on. Picture, class icon and badge
    /// stand outside the groups because every state uses them.
    /// </summary>
    public static SceneObject Build() => Panel(
            Panel().TakesHits(false).Stretch().As(out Plate frame).Set<Plate>(plate => plate.Enabled = false),
            Available(out var available).Grouped(out var availableGroup),
            Purchasable(out var purchasable).Grouped(out var purchasableGroup),
            Locked(out var locked).Grouped(out var lockedGroup),
            Rewardable(out var rewardable, out var effect).Grouped(out var rewardGroup),
            Picture(out var picture).Size(196, 104).Anchor(Alignment.Center),
            Icon(out var classIcon, size: 36).Tinted(Theme.Dim).Anchor(Alignment.TopLeft, 12, 12),
            BadgeLayouts.Element(ElementNotificationType.GarageCar, out var badge).Stretch(0, 12, 12, 0))
        .Named("Car")
        .Width(218)
        .Entering(out var entry)
        .With(new CarView
        {
            ElementAnimation = entry,
            AvailableGroup = availableGroup,
            PurchasableGroup = purchasableGroup,
            LockedGroup = lockedGroup,
            RewardGroup = rewardGroup,
            BoughtSelectionColor = Theme.Primary,
            UnboughtSelectionColor = Theme.Ally,
            Icon = picture,
            ClassIcon = classIcon,
            SelectionFrame = frame,
            RewardEffect = effect,
            AvailableGroupWidget = available,
            PurchasableGroupWidget = purchasable,
            LockedGroupWidget = locked,
            RewardGroupWidget = rewardable,
            NotificationView = badge,
        });

    /// <summary>
    /// The grade label sits inside the plate, so hiding the plate for grade 0 hides the number too.
    /// The details and highest-grade captions share a column above the bar, and the widget's
    /// Refresh leaves just one of them active.
    /// </summary>
    private static SceneObject Available(out CarViewAvailableGroupWidget widget) => Area(
            Backdrop(out var background),
            Icon("check", 28).Tinted(Theme.Primary).Anchor(Alignment.TopLeft, 50, 14).As(out var preset),
            Raise(out var upgrade),
            Row(
                    Shape(Shapes.Plate(Theme.SmallCut), Theme.Text)
                        .As(out Image gradePlate)
                        .Size(44, 40)
                        .Containing(Body(out var grade).Bold().Tinted(Theme.Ink).Anchor(Alignment.Center)),
                    Column(
                            Caption(out var details).Tinted(Theme.Text),
                            Caption(out var max).Tinted(Theme.Primary),
                            ProgressBar(out var fill, Theme.Good).Height(12))
                        .Gap(2)
                        .Fill())
                .Gap(10)
                .Pad(12, 0)
                .Height(FooterHeight)
                .Dock(Alignment.Bottom, 4))
        .Stretch()
        .With(widget = new CarViewAvailableGroupWidget
        {
            GradeText = grade,
            GradeBG = gradePlate,
            PresetImage = preset,
            UpgradeImage = upgrade,
            BackgroundImage = background,
            DetailsText = details,
            MaxLevelReachedText = max,
            DetailsIndicator = fill,
        });

    /// <summary>
    /// The header comes from Status without text; the widget's RefreshLocalication fills it in, and
    /// its Refresh turns the backdrop white.
    /// </summary>
    private static SceneObject Purchasable(out CarViewPurchasableGroupWidget widget) => Area(
            Backdrop(out var background),
            Raise(out var upgrade),
            Footer(Status("cart", out var header, Theme.Good)))
        .Stretch()
        .With(widget = new CarViewPurchasableGroupWidget
        {
            PurchaseHeader = header,
            BackgroundImage = background,
            UpgradeImage = upgrade,
        });

    /// <summary>
    /// This state has no backdrop, so its widget has no colour to set. The second line names the
    /// level to reach: an access level of 4 is shown as 5.
    /// </summary>
    private static SceneObject Locked(out CarViewLockedGroupWidget widget) => Area(
            Raise(out var upgrade),
            Footer(Status("lock", out var header, Theme.Dim), Caption(out var body).Tinted(Theme.Text)))
        .Stretch()
        .With(widget = new CarViewLockedGroupWidget
        {
            LockedHeader = header,
            LockedBody = body,
            UpgradeImage = upgrade,
        });

    /// <summary>
    /// The effect must be created before the widget, whose initializer reads it. The same object
    /// also goes out to CarView: the widget starts it in Refresh, and the card stops it at each
    /// Init.
    /// </summary>
    private static SceneObject Rewardable(out CarViewRewardableGroupWidget widget, out UIEffectBase effect) => Area(
            Backdrop(out var background),
            Raise(out var upgrade),
            Sparks(out var sparks, Theme.Rare).Anchor(Alignment.Center).Set<UiParticles>(Shimmer),
            Footer(Chip(out var header, Theme.Rare).Hug()))
        .Stretch()
        .With(effect = new UIParticleEffect(sparks))
        .With(widget = new CarViewRewardableGroupWidget
        {
            RewardHeader = header,
            BackgroundImage = background,
            UpgradeImage = upgrade,
            RewardEffect = effect,
        });

    // A soft light behind the picture, in the colour that the card's state gives it.
    private static SceneObject Backdrop(out Image image) =>
        Area(Glow(Color.White, 180).Anchor(Alignment.Top).As(out image))
            .Stretch()
            .With(new Group { Alpha = 0.3f, BlocksInput = false });

    /// <summary>
    /// Each group has its own copy in the same corner, so the mark disappears together with its
    /// group. It is built hidden, and each widget's Refresh sets it inactive as well.
    /// </summary>
    private static SceneObject Raise(out Image image) =>
        Icon(out image, "upgrade", 28).Tinted(Theme.Good).Anchor(Alignment.TopRight, 12, 44).Hidden();

    /// <summary>
    /// Takes one line for a car on sale or two for a locked one; the fixed height keeps both
    /// footers the same size.
    /// </summary>
    private static SceneObject Footer(params IEnumerable<SceneObject?> lines) =>
        Column(lines).Gap(0).Centered().Height(FooterHeight).Dock(Alignment.Bottom, 8);

    /// <summary>
    /// Icon and caption share one colour, which tells the states apart: green-light or dim is the
    /// caller's choice, not the helper's.
    /// </summary>
    private static SceneObject Status(string icon, out Label label, Color color) =>
        Row(Icon(icon, 24).Tinted(color), Caption(out label).Tinted(color)).Gap(8).Centered();

    /// <summary>
    /// No burst and a rate of 8 make the sparks a steady trickle for as long as the effect runs,
    /// instead of a single puff.
    /// </summary>
    private static void Shimmer(UiParticles sparks) => (sparks.Burst, sparks.Rate, sparks.Speed) = (0, 8, 120);
}
