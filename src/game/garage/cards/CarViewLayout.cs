using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Garage;

/// <summary>A card of the garage's ribbon: the car's picture over a footer that tells its state.</summary>
internal static class CarViewLayout
{
    private const float FooterHeight = 60;

    public static SceneObject Build() => Panel(
            Panel().TakesHits(false).Stretch().As(out Plate frame).Set<Plate>(plate => plate.Enabled = false),
            Available(out var available).Grouped(out var availableGroup),
            Picture(out var picture).Stretch(8, 28, 8, FooterHeight),
            Footer(Status("cart", "car_view_purchase_label", Theme.Good)).Grouped(out var purchasable),
            Footer(
                    Status("lock", "car_view_locked_label", Theme.Dim),
                    Caption(out var lockedBody).Tinted(Theme.Text))
                .Grouped(out var locked),
            Footer(Chip("", Theme.Rare).Localized("car_view_reward_label").Hug()).Grouped(out var reward),
            Sparks(out var sparks, Theme.Rare).Anchor(Alignment.Center).Set<UiParticles>(Shimmer),
            Icon(out var classIcon, size: 36).Tinted(Theme.Dim).Anchor(Alignment.TopLeft, 12, 12),
            BadgeLayouts.Element(ElementNotificationType.GarageCar, out var badge).Stretch(0, 12, 12, 0))
        .Named("Car")
        .Width(218)
        .Entering(out var entry)
        .With(new UIParticleEffect(sparks), out var effect)
        .With(new CarView
        {
            ElementAnimation = entry,
            AvailableGroup = availableGroup,
            PurchasableGroup = purchasable,
            LockedGroup = locked,
            RewardGroup = reward,
            Icon = picture,
            ClassIcon = classIcon,
            SelectionFrame = frame,
            AvailableGroupWidget = available,
            LockedBody = lockedBody,
            RewardEffect = effect,
            NotificationView = badge,
        });

    private static SceneObject Available(out CarViewAvailableGroupWidget widget) => Area(
            Glow(Theme.Text.WithAlpha(0.3f), 180).Anchor(Alignment.Top).As(out Image glow),
            Icon("check", 28).Tinted(Theme.Primary).Anchor(Alignment.TopLeft, 50, 14).As(out var preset),
            Row(
                    Shape(Shapes.Plate(Theme.SmallCut), Theme.Text)
                        .As(out Image gradePlate)
                        .Size(44, 40)
                        .Containing(Body(out var grade).Bold().Tinted(Theme.Ink).Anchor(Alignment.Center)),
                    Column(
                            Caption(out var details).Tinted(Theme.Text),
                            Word("car_view_max_grade_label", Theme.Primary).As(out var max),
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
            BackgroundImage = glow,
            DetailsText = details,
            MaxLevelReachedText = max,
            DetailsIndicator = fill,
        });

    private static SceneObject Footer(params IEnumerable<SceneObject?> lines) =>
        Column(lines).Gap(0).Centered().Height(FooterHeight).Dock(Alignment.Bottom, 8);

    private static SceneObject Status(string icon, string key, Color color) =>
        Row(Icon(icon, 24).Tinted(color), Word(key, color)).Gap(8).Centered();

    private static SceneObject Word(string key, Color color) => Caption().Tinted(color).Localized(key);

    private static void Shimmer(UiParticles sparks) => (sparks.Burst, sparks.Rate, sparks.Speed) = (0, 8, 120);
}
