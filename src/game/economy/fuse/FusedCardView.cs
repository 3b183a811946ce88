namespace Skidova.Game.Economy;

/// <summary>The card of one car's details, or of universal ones.</summary>
public sealed class FusedCardView : DynamicPoolable
{
    public event Action<FusedCardView>? Clicked;

    /// <summary>Only the cards of the list have one.</summary>
    public Button? Button { get; set; }

    public required Image CarPicture { get; init; }

    public required SceneObject UniversalPicture { get; init; }

    public required Image BackgroundLine { get; init; }

    public required SceneObject SelectionBorder { get; init; }

    public required Label NameText { get; init; }

    public required Label CounterText { get; init; }

    public required UIAnimationBase Animation { get; init; }

    public FusedCardModel Model { get; private set; } = null!;

    public void Init(FusedCardModel model)
    {
        Model = model;
        UniversalPicture.SetActive(model.IsUniversal);
        CarPicture.Object.SetActive(!model.IsUniversal);
        if (model.CarData is { } car)
        {
            SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, CarPicture);
        }

        var color = model.IsUniversal ? Theme.Rare : model.TierColor;
        Object.Accent(color);
        BackgroundLine.Color = color;
        NameText.Localized(model.CarData?.title ?? "window_fusereward_universaldetail");
        CounterText.Text = $"x {model.Quantity}";
    }

    public void SetSelected(bool selected) => SelectionBorder.SetActive(selected);

    protected override void OnCreated() => Button?.Clicked += () => Clicked?.Invoke(this);
}
