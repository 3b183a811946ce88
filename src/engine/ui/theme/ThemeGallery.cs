/*
 * Offers two gallery entries that put the themed widgets on screen. One spawns a sheet of three
 * panels side by side; the other spawns that sheet and then a dialog as a second screen root. The
 * panel methods build a widget tree first, catch components in out variables, and set values on
 * them before returning the tree. Hover and press are shown by calling the pointer handlers
 * directly, so the sheet needs no input.
 */
using System.Runtime.InteropServices;
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Engine.Ui;

/// <summary>The gallery's sheet of every themed control, which also shows how the vocabulary is used.</summary>
public sealed class ThemeGallery : IGallerySource
{
    /// <summary>
    /// Holds the methods themselves, so reading the entries spawns nothing.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries => [new("theme-controls", ShowControls), new("theme-dialog", ShowDialog)];

    private static void ShowControls() => World.Spawn(ScreenRoot("Sheet", 0,
        Backdrop(),
        Row(Lettering().Fill(), Controls().Fill(), Indicators().Fill()).Gap(24).Expand().Stretch(Theme.Margin)));

    private static void ShowDialog()
    {
        // The sheet goes first, so the dimmer and the dialog have something to cover.
        ShowControls();
        World.Spawn(ScreenRoot("Dialog", 1,
            Dimmer(),
            Dialog(880,
                Header(out _, out _, "Leave the battle?"),
                Paragraph("Your team will fight on without you, and you will get no reward for this battle."),
                Row(Body("Language").Fill(), DropDown(out var languages, "English", "Русский").Fill()),
                Toggle(out _, "Do not ask again"),
                Row(SecondaryButton(out _, "Leave").Fill(), PrimaryButton(out _, "Stay").Fill()))));
        // The list is built hidden, so code opens it here, once the dialog is in the world.
        languages.Open();
    }

    private static SceneObject Lettering() => Panel(
        Title("Skidova"),
        Heading("Heading · Заголовок"),
        Subheading("Subheading"),
        Strong("Roadrunner 12 450"),
        Caption("Caption · Подпись"),
        Paragraph($"Text wraps, takes {"colour".Colored(Theme.Ally)}, <b>weight</b> and <link=rules>links</link>. "
            + "Съешь же ещё этих мягких французских булок. A <bad> tag stays."),
        Body("A line that is far too long for its place shrinks until it fits"),
        Divider(),
        Scroll(Enumerable.Range(1, 9).Select(Standing)));

    /// <summary>
    /// The score is an integer division: place 7 shows 137 and place 9 shows 106. Places must not
    /// be 0, which would throw.
    /// </summary>
    private static SceneObject Standing(int place) => Strip(
        Strong($"{place}").Tinted(Theme.Primary).Width(32),
        Body($"Driver {place}").Grow(),
        Strong($"{960 / place}")).Tinted(Theme.Raised);

    private static SceneObject Controls()
    {
        var panel = Panel(
            Tabs(Tab(out var first, "Cars").Fill(), Tab(out _, "Crew").Fill(), Tab(out _, "Магазин").Fill()),
            PrimaryButton(out _, "Fight").FontSize(Theme.TitleSize).Cut(Theme.LargeCut).Height(128),
            Row(PrimaryButton(out var hovered, "Hover").Fill(), PrimaryButton(out var off, "Buy", "lock").Fill()),
            Row(SecondaryButton(out _, "Plain").Fill(), SecondaryButton(out var lit, "Hover").Fill()),
            Row(SecondaryButton(out var pressed, "Pressed").Fill(), SecondaryButton(out var unusable, "Off").Fill()),
            MenuButton(out _, out _, "check", "Quests").Containing(Badge()),
            Row(Toggle(out var music, "Music").Fill(), Toggle(out _, "Effects").Fill()),
            Row(Body("Volume"), Slider(out var volume)),
            TextField(out _, "Your name"),
            TextField(out var typed),
            DropDown(out _, "High quality", "Low quality"));
        (first.IsOn, music.IsOn, volume.Value, typed.Text) = (true, true, 0.7f, "<b>Havoc</b>");
        (off.Interactable, unusable.Interactable) = (false, false);
        // Plate follows its control's state, moving its lift to 1 for Highlighted and to -1 for
        // Pressed. Its last draw time starts at -0.08 seconds, so the first draw already covers
        // the whole move and a single frame shows the final look. No exit or release follows here
        // to undo these calls.
        hovered.OnPointerEnter(new PointerEvent());
        lit.OnPointerEnter(new PointerEvent());
        pressed.OnPointerDown(new PointerEvent());
        return panel;
    }

    private static SceneObject Indicators()
    {
        // The fill amounts are set once the tree exists. The 0.74 lies between three and four
        // fifths, so the five-segment bar does not end on a round share.
        var panel = Panel(
            Row(
                IconButton(out _, "close"),
                IconButton(out _, "chevron_left"),
                IconButton(out _, "chevron_right"),
                IconButton(out _, "plus").Containing(Badge(out _, "3")),
                Spacer(),
                KeyCap(Key.Digit1),
                KeyCap(Key.Space)),
            Row(Caption("Level 7").Tinted(Theme.Primary), ProgressBar(out var level)),
            ProgressBar(out var scrap, Theme.Good, segments: 5).Height(28),
            Row(Score("7", Theme.Ally), Strip(Strong("2:14")), Score("5", Theme.Enemy)).Centered(),
            Row(
                Medallion(128, Theme.Primary, Icon("plus", 56).Tinted(Theme.Primary))
                    .Containing(KeyCap(Key.Digit2).Anchor(Alignment.Bottom, 0, -16)),
                ProgressRing(out var ring, Theme.Good, 128),
                Stack(Glow(Theme.Rare, 160), Title("-48").Outlined().Centered())).Centered(),
            Row(Chip("New", Theme.Good), Chip("Rare", Theme.Rare), Chip("-30%", Theme.Primary)),
            Grid(3, 168, 168, Prize(Theme.Ally), Prize(Theme.Rare), Prize(Theme.Primary)),
            ScrollRow(out _, Enumerable.Range(0, 6).Select(index => Swatch(grey: index % 2 == 1))));
        (level.FillAmount, scrap.FillAmount, ring.FillAmount) = (0.6f, 0.74f, 0.65f);
        return panel;
    }

    // Runs from sky at the top to sand at the bottom.
    private static SceneObject Swatch(bool grey)
    {
        const int Side = 16;
        var card = Card(TexturePicture(out var picture).Grow(), Caption(grey ? "Grey" : "Texture"));
        (picture.Texture, picture.Grey) = (new Texture(Side, Side), grey);
        // The cast copies nothing: it views the array's bytes as 32-bit values, one for each
        // pixel. The loop fills 256 of them, so the texture must hold four bytes a pixel, in the
        // channel order of Packed.
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Texture.Pixels.AsSpan());
        for (var row = 0; row < Side; row++)
        {
            // The cast to float comes before the division, as whole numbers would give 0 for every
            // row. Row 0 is pure Ally, row 8 is halfway, and row 15 stops at 0.9375, just short of
            // Primary.
            pixels.Slice(row * Side, Side).Fill(Color.Lerp(Theme.Ally, Theme.Primary, (float)row / Side).Packed);
        }

        return card.Centered().Width(150);
    }

    private static SceneObject Score(string points, Color team) =>
        Strip(Strong(points).FontSize(56)).Accent(team).Centered().Width(152);

    /// <summary>
    /// The icon is tinted before it goes into the card, because Accent afterwards colours the
    /// card's plate and not its contents.
    /// </summary>
    private static SceneObject Prize(Color rarity) =>
        Card(Icon("lock", 72).Tinted(rarity), Strong("×12")).Accent(rarity).Centered();
}
