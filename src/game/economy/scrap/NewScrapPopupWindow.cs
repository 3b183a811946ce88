/*
 * Fills the popup from its model and shows either the sorter column or the storage column, as
 * HasDynamicImage decides.
 */
namespace Skidova.Game.Economy;

/// <summary>Announces a scrap sorter or the scrap storage. No screen opens it.</summary>
public sealed class NewScrapPopupWindow : AnnouncementWindow<NewScrapPopupWindowContext>
{
    public required SceneObject DynamicGroup { get; init; }

    public required Image DynamicImage { get; init; }

    public required Label TopText { get; init; }

    public required Label BottomText { get; init; }

    public required SceneObject StorageGroup { get; init; }

    public required Sprite?[] SorterSprites { get; init; }

    protected override void Init(NewScrapPopupWindowContext context)
    {
        base.Init(context);
        var model = context.Model;
        DynamicGroup.SetActive(model.HasDynamicImage);
        StorageGroup.SetActive(!model.HasDynamicImage);
        if (model.HasDynamicImage)
        {
            // Only -1 stands for the storage, so any other index must lie within SorterSprites or
            // this throws.
            DynamicImage.Sprite = SorterSprites[model.ImageIndex];
        }

        // Set in either case, though the layout puts both labels in the sorter column, which is
        // hidden for the storage.
        TopText.Text = model.TopText;
        BottomText.Text = model.BottomText;
    }
}
