/*
 * Builds one announcement with two columns, for a sorter and for the storage, and gives both to
 * NewScrapPopupWindow, which shows one of them. The sorter's picture and texts are filled in later
 * by the window, while the storage column is complete here. The model's ImageIndex points into
 * SorterSprites, so the order of its two entries matters.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Economy;

/// <summary>The look of the new-scrap popup.</summary>
public static class NewScrapPopupLayout
{
    /// <summary>
    /// Shared by both columns, so their pictures match in size.
    /// </summary>
    private const float PictureSize = 320;

    /// <param name="type">The popup has no window type of its own, so its opener lends it one.</param>
    public static SceneObject Build(UIWindowType type) => AnnouncementPieces.Announcement(
            type,
            "scrap_popup",
            out var parts,
            Column(Heading(out var top), Icon(out var image, size: PictureSize), Body(out var bottom))
                .Centered()
                .As(out var sorter),
            Column(Heading().Localized("scrap_popup_storage"), Icon("chests/scrap", PictureSize))
                .Centered()
                .As(out var storage))
        .With(new NewScrapPopupWindow
        {
            DropThroughButton = parts.DropThrough,
            ContinueButton = parts.Continue,
            OpeningEffect = parts.Effect,
            DynamicGroup = sorter,
            DynamicImage = image,
            TopText = top,
            BottomText = bottom,
            StorageGroup = storage,
            SorterSprites = [Sprite.Load("money/scrap"), Sprite.Load("chests/mechanic")],
        });
}
