namespace Skidova.Game.Economy;

/// <summary>
/// The card of one car's details. In the list it tells a tap from a scroll itself, so that a short drag still picks
/// the card and a long one only moves the list.
/// </summary>
public sealed class FusedCardView : DynamicPoolable,
    IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int MinimumClickThreshold = 30;

    private Vector2 pointerDownPosition;
    private float scale = 1;
    private ScrollView? scrollView;

    public event Action<FusedCardView>? Clicked;

    /// <summary>Only the cards of the list have one: it gives them their hover and press looks.</summary>
    public Button? Button { get; set; }

    public required Image CarPicture { get; init; }

    public required SceneObject UniversalPicture { get; init; }

    public required Image BackgroundLine { get; init; }

    public required SceneObject SelectionBorder { get; init; }

    public required Label NameText { get; init; }

    public required Label CounterText { get; init; }

    public required UIAnimationBase Animation { get; init; }

    public FusedCardModel Model { get; private set; } = null!;

    /// <summary>In pixels: how far a finger may travel between press and release for a tap.</summary>
    public int ClickThreshold { get; private set; } = MinimumClickThreshold;

    public bool IsSelected { get; private set; }

    /// <param name="windowScale">The window's scale, which the distance of a press to its release is taken by.</param>
    /// <param name="scroll">The list that the card's drags move.</param>
    public void Init(FusedCardModel model, float windowScale = 1, ScrollView? scroll = null)
    {
        Model = model;
        scale = windowScale;
        scrollView = scroll;

        // 30 points of a 160-dots-per-inch screen, and never fewer than 30 pixels.
        ClickThreshold = Math.Max(MinimumClickThreshold, (int)(Screen.Dpi * MinimumClickThreshold / 160));
        UniversalPicture.SetActive(model.IsUniversal);
        CarPicture.Object.SetActive(!model.IsUniversal);
        if (model.CarData is { } car)
        {
            SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, CarPicture);
        }

        Object.Accent(model.TierColor);
        BackgroundLine.Color = model.TierColor;
        NameText.Localized(model.CarData?.title ?? "window_fusereward_universaldetail");
        CounterText.Text = $"x {model.Quantity}";
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        SelectionBorder.SetActive(selected);
    }

    public void OnPointerDown(PointerEvent pointer) => pointerDownPosition = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Vector2.Distance(pointerDownPosition, pointer.Position) * scale < ClickThreshold)
        {
            Clicked?.Invoke(this);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => scrollView?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => scrollView?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => scrollView?.OnEndDrag(pointer);
}
