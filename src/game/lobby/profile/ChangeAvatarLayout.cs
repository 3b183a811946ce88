/*
 * Builds the scene of the avatar popup and hands its parts to a ChangeAvatarPopupWindow. Build
 * lays out the rarity strips and the side card, collecting each part the window needs through out
 * variables. Category makes an empty strip for each rarity, while Cell is passed on as a template
 * from which the window later makes one cell for each avatar.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The avatar popup: a line of cells for each rarity, beside the selected avatar and its button.</summary>
internal static class ChangeAvatarLayout
{
    /// <summary>
    /// Used for both the width and the height, so cells are square; four of them take 672 across
    /// before any gaps.
    /// </summary>
    private const float CellSize = 168;

    /// <summary>
    /// The buy, change and closed buttons are stacked in the same card, and the window shows the
    /// one that fits the selection. The scroll area fills what the 448 wide card leaves of the row.
    /// Each out variable has to reach the matching property of the window below, since the window
    /// has no other link to these widgets. A new rarity needs both a strip here and an entry in
    /// Categories, or its cells get no parent.
    /// </summary>
    [WindowLayout(UIWindowType.ChangeAvatarPopupWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.ChangeAvatarPopupWindow,
            out var dropThrough,
            Dialog(
                1600,
                Header(out _, out var close).Localized("change_avatar_window_header_text"),
                Row(
                        Scroll(
                                Category("common_rarity_category_header", Theme.Dim, out var common),
                                Category("rare_rarity_category_header", Theme.Ally, out var rare),
                                Category("epic_rarity_category_header", Theme.Rare, out var epic),
                                Category("legendary_rarity_category_header", Theme.Primary, out var legendary))
                            .Fill(),
                        Card(
                                Well().Size(400).Containing(Picture(out var preview).Stretch(8)),
                                Spacer(),
                                Paragraph(out var hint).Centered().Tinted(Theme.Dim),
                                Spacer(),
                                PrimaryFace(
                                        Subheading().Tinted(Theme.Ink).Localized("change_avatar_buy"),
                                        ProfileLayouts.PriceTag(out var price))
                                    .Clickable(out var buy),
                                PrimaryButton(out var change).Localized("change_avatar_change"),
                                SecondaryButton(out var closed, "", "lock").Localized("change_avatar_closed"))
                            .Pad(24)
                            .Width(448))
                    .Expand()
                    .Height(792)))
        .With(new ChangeAvatarPopupWindow
        {
            BackButton = close,
            DropThroughButton = dropThrough,
            BuyButton = buy,
            ChangeButton = change,
            ClosedButton = closed,
            CurrencyDrawer = price,
            HintText = hint,
            PreviewImage = preview,
            AvatarViewTemplate = new(Cell),
            Categories = new()
            {
                [PlayerAvatarRarity.Common] = common,
                [PlayerAvatarRarity.Rare] = rare,
                [PlayerAvatarRarity.Epic] = epic,
                [PlayerAvatarRarity.Legendary] = legendary,
            },
        });

    /// <summary>
    /// Returns the strip for the scene and, through the out parameter, the two parts that the
    /// window fills: the cells' parent and the counter.
    /// </summary>
    private static SceneObject Category(string key, Color color, out AvatarCategory category)
    {
        // Starts empty; the window adds the cells once it knows the avatars.
        var cells = Grid(4, CellSize, CellSize).Align(Alignment.TopLeft);
        var name = Column(Subheading().FontSize(Theme.BodySize).Tinted(color).Localized(key), Body(out var counter));
        // The anchor is the grid's own transform, not the strip's, so that the cells added to it
        // are arranged by the grid.
        category = new AvatarCategory(cells.Transform, counter);
        return Strip(name.Gap(4).Fill(), cells).Accent(color).Pad(24, 8, 16, 8);
    }

    /// <summary>
    /// The layers are listed from back to front. The selection frame is a full block that reaches 2
    /// beyond the cell, and the picture, inset by 4, covers its middle, so a border 6 wide remains:
    /// on a cell of 168 the frame measures 172 and the picture 160. The price bar and the lock
    /// cover are groups that AvatarView.Refresh toggles, while the frame follows SetSelected.
    /// Moving the frame after the picture would hide the avatar when selected.
    /// </summary>
    private static SceneObject Cell() => Well()
        .Named("Avatar")
        .Containing(
            Block(Theme.Text).Stretch(-2).As(out var frame),
            Picture(out var picture).Stretch(4),
            Block(Theme.Ink.WithAlpha(0.88f))
                .Height(48)
                .Dock(Alignment.Bottom, 4)
                .Containing(MoneyLayouts.Price(out var price).FontSize(Theme.BodySize).Stretch())
                .Grouped(out var locked),
            Block(Theme.Ink.WithAlpha(0.7f))
                .Stretch(4)
                .Containing(Icon("lock", 64).Anchor(Alignment.Center))
                .Grouped(out var closed),
            Shape(Shapes.Disc, Theme.Good)
                .Size(44)
                .Anchor(Alignment.TopRight, 8, 8)
                .Containing(Icon("check", 28).Tinted(Theme.Ink))
                .As(out var equipped))
        .Clickable(out var button)
        .With(new AvatarView
        {
            AvatarImage = picture,
            EquippedImage = equipped,
            SelectionFrameImage = frame,
            LockedGroup = locked,
            ClosedGroup = closed,
            ActionButton = button,
            CurrencyDrawer = price,
        });
}
