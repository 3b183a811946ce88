namespace Skidova.Game.Ui;

/// <summary>The view of one model in a list. Its root needs a graphic that takes hits.</summary>
public class ScrollRibbonItem<TModel> : UiComponent
{
    public event Action<ScrollRibbonItem<TModel>>? Clicked;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? EndDrag;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The place in a recycling list that the view shows now.</summary>
    public int Index { get; set; }

    private ScrollerTouchHandler TouchHandler =>
        field ??= Object.Get<ScrollerTouchHandler>() ?? Object.Add(new ScrollerTouchHandler());

    public virtual void Init(TModel model)
    {
        TouchHandler.Clicked += Select;
        TouchHandler.BeginDrag += RaiseBeginDrag;
        TouchHandler.Dragged += RaiseDragged;
        TouchHandler.EndDrag += RaiseEndDrag;
        TouchHandler.Pressed += RaisePressed;
        TouchHandler.Released += RaiseReleased;
    }

    public virtual void Deinit()
    {
        TouchHandler.Clicked -= Select;
        TouchHandler.BeginDrag -= RaiseBeginDrag;
        TouchHandler.Dragged -= RaiseDragged;
        TouchHandler.EndDrag -= RaiseEndDrag;
        TouchHandler.Pressed -= RaisePressed;
        TouchHandler.Released -= RaiseReleased;
    }

    /// <summary>Acts as a click on the item.</summary>
    public void Select() => Clicked?.Invoke(this);

    private void RaiseBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    private void RaiseDragged(PointerEvent pointer) => Dragged?.Invoke(pointer);

    private void RaiseEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);

    private void RaisePressed() => Pressed?.Invoke();

    private void RaiseReleased() => Released?.Invoke();
}
