/*
 * Builds the nodes of the header counters, a price and the scrap meter, and attaches to each the
 * component that drives it. The four counters share the private Counter and differ in icon, width
 * and widget class. Each public method returns the node for the layout and hands out the
 * component, which the caller keeps: a counter shows its amount and answers its buttons only after
 * its Init.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Economy;

/// <summary>The counters of window headers, a price, and the scrap meter.</summary>
public static class MoneyLayouts
{
    /// <summary>
    /// Goes to the particle sounder of the scrap meter; the header counters don't use it.
    /// </summary>
    private const int CounterTickSound = 45;

    /// <summary>
    /// Counter runs before the argument of With is evaluated, so parts is already filled when the
    /// widget's constructor takes it. The other counters rely on the same order.
    /// </summary>
    public static SceneObject SoftCounter(out SoftWidget widget) =>
        Counter("money/credits", 264, out var parts).With(widget = new SoftWidget(parts));

    public static SceneObject HardCounter(out HardWidget widget) =>
        Counter("money/gold", 232, out var parts).With(widget = new HardWidget(parts));

    public static SceneObject CryptoCounter(out CryptoWidget widget) =>
        Counter("money/tokens", 208, out var parts).With(widget = new CryptoWidget(parts));

    public static SceneObject DetailCounter(out DetailWidget widget) =>
        Counter("money/universal_parts", 208, out var parts).With(widget = new DetailWidget(parts));

    /// <summary>An icon and an amount. Tint it for a bright button: the drawer keeps the label's colour.</summary>
    public static SceneObject Price(out CurrencyDrawer drawer, Color? color = null) =>
        Row(Icon(out var icon, size: 40), Strong(out var amount).Tinted(color ?? Theme.Text))
            .Named("Price")
            .Gap(8)
            .Align(Alignment.Center)
            .With(drawer = new CurrencyDrawer(icon, amount));

    /// <summary>
    /// The nested calls fill the out variables as the tree is built, and the later With calls read
    /// them. The widget therefore comes last, once the label, the bar, both animations and the
    /// sounder exist. The two animations write to the progress label and the bar's fill, so those
    /// must stay the same objects that are shown.
    /// </summary>
    public static SceneObject ScrapMeter(out ScrapWidget widget) => Strip(
            Stack(
                    Icon("money/scrap", 104),
                    Chip(out var ready, Theme.Primary).As(out var readyChip).Anchor(Alignment.BottomRight, -8, 0),
                    Area(Sparks(out var sparks, Theme.Good)).Named("Effect").Stretch().Hidden())
                .Size(104),
            Column(
                    Row(
                        Caption().Localized("main_window_scrap_widget_header").Grow(),
                        Strong(out var progress).FontSize(Theme.BodySize)),
                    ProgressBar(out var fill, Theme.Good, 5).Height(28))
                .Gap(8)
                .Fill(),
            Chip("", Theme.Good)
                .Localized("main_window_scrap_widget_claim_button")
                .As(out var claim)
                .Anchor(Alignment.TopLeft, 136, -18),
            Node("ToolTipAnchor").Anchor(Alignment.TopRight, 248, -284).As(out RectTransform toolTipAnchor))
        .Named("Scrap")
        .Pad(16, 12, 28, 12)
        .Size(544, 136)
        .Clickable(out var button)
        .With(new NumericValueAnimation { AnimatedNumericValueText = progress }, out var counting)
        .With(new ImageFillAmountAnimation { AnimatedImage = fill }, out var filling)
        .With(
            new UIParticleAudioSounder { SoundId = CounterTickSound, StartDelay = 0.8f, PlayTime = 1, Interval = 0.1f },
            out var sounder)
        .With(widget = new ScrapWidget
        {
            ScrapButton = button,
            ToolTipAnchor = toolTipAnchor,
            ReadyChestsText = ready,
            ReadyChests = readyChip,
            BagFullWarning = claim,
            AmountAnimation = counting,
            FillAnimation = filling,
            Particles = sparks,
            Sounder = sounder,
        });

    private static SceneObject Counter(string icon, float width, out CounterParts parts)
    {
        // The amount gets the width that the fixed pieces leave: in a counter of 264 that is 264 -
        // 24 padding - 52 icon - 16 gaps - 48 button = 124, and in one of 208 it is 68.
        var counter = Strip(
                Icon(icon, 52),
                Strong(out var amount).Fill(),
                IconButton(out var plus, "plus").Named("Plus").Cut(Theme.SmallCut).Accent(Theme.Good).Size(48))
            .Named("Counter")
            .Pad(12, 0)
            .Gap(8)
            .Size(width, Theme.ControlHeight)
            .Pivot(Alignment.TopRight) // The hint hangs down and to the left from here.
            .Clickable(out var hint);
        // The whole strip is the hint button, while the plus is a separate button inside it.
        parts = new CounterParts(amount, plus, hint);
        return counter;
    }
}
