namespace Skidova.Game.Economy;

/// <summary>What a fuse gave: so many details of one car, shown by the car, or universal ones.</summary>
public sealed class FuseRewardView : Component
{
    public required Label AmountText { get; init; }

    public required SceneObject CommonGroup { get; init; }

    public required Image CommonBackground { get; init; }

    public required Image CommonPicture { get; init; }

    public required Label CommonName { get; init; }

    public required SceneObject UniversalGroup { get; init; }

    public required Label UniversalName { get; init; }

    public FusedCardModel? Model { get; private set; }

    public void Init(FusedCardModel model)
    {
        Model = model;
        CommonGroup.SetActive(false);
        UniversalGroup.SetActive(false);
        AmountText.Text = $"x {model.Quantity}";
        if (model.IsUniversal)
        {
            UniversalGroup.SetActive(true);
            UniversalName.Localized("window_fusereward_universaldetail");
            return;
        }

        CommonGroup.SetActive(true);
        if (model.CarData is { } car)
        {
            // The car pictures are sprites, as the card list shows them.
            SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, CommonPicture);
            CommonName.Localized(car.title);
        }

        CommonBackground.Color = model.TierColor;
    }

    public void DeInit() => Model = null;
}
