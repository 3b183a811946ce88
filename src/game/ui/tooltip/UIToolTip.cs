/*
 * Shows one shared tooltip beside an anchor or the pointer. Show checks what it needs, sorts its
 * surface above the top window, fills the groups and starts a short timer. When the timer fires,
 * Place positions the panel and makes it visible. Hide cancels the timer, conceals the panel and
 * releases the groups.
 */
namespace Skidova.Game.Ui;

/// <summary>The one tooltip of the whole interface, drawn just above the top window.</summary>
public sealed class UIToolTip : Component
{
    private const float PlacementDelay = 0.1f;

    private readonly PrimitiveTimer delayedInit = new();

    public required UIToolTipGroup[] Groups { get; init; }

    /// <summary>The panel. It hangs by the middle of its top edge from its parent's lower left corner.</summary>
    public required RectTransform ToolTipLayout { get; init; }

    public required Button? CloseButton { get; init; }

    public required Group Visibility { get; init; }

    public bool IsVisible => Visibility.Alpha > 0;

    private Surface? Canvas => Object.Get<Surface>();

    /// <summary>Shows a tooltip without buttons.</summary>
    public void Show(string? header, string? message, RectTransform? anchor, Vector2 shift, UIToolTipPlace place) =>
        Show(header, message, null, null, null, null, anchor, shift, place);

    /// <param name="anchor">What the tooltip stands beside; the pointer when null.</param>
    public void Show(
        string? header,
        string? message,
        string? aButtonHint,
        Action? aButtonCallback,
        string? bButtonHint,
        Action? bButtonCallback,
        RectTransform? anchor,
        Vector2 shift,
        UIToolTipPlace place)
    {
        // All the checks come before any change, so a refused call leaves the current tooltip as
        // it was.
        if (UIManager.Instance.TopWindow is not { } top)
        {
            Log.Default.LogError("UIToolTip.Show() UIManager.Instance.TopWindow is null somehow.");
            return;
        }

        if (top.Object.Get<Surface>() is null)
        {
            Log.Default.LogError("UIToolTip.Show() UIManager.Instance.TopWindow.WindowCanvas is null somehow.");
            return;
        }

        if (Canvas is not { } canvas)
        {
            Log.Default.LogError("UIToolTip.Show() canvas is null somehow.");
            return;
        }

        if (CloseButton is null)
        {
            Log.Default.LogError("UIToolTip.Show() closeButton is null somehow.");
            return;
        }

        var parameters = new UIToolTipParameters(
            header, message, aButtonHint, aButtonCallback, bButtonHint, bButtonCallback);
        canvas.SortingOrder = top.WindowCanvas.SortingOrder + 1;
        Array.ForEach(Groups, group => group.Init(parameters));

        // A second showing must not close the tooltip twice on one tap.
        CloseButton.Clicked -= Hide;
        CloseButton.Clicked += Hide;
        // The anchor or pointer position and the panel's size are read when the timer fires, after
        // the groups have received their content.
        delayedInit.FireAfter(PlacementDelay, () => Place(anchor, shift, place));
    }

    public void Hide()
    {
        // Stopped first, or a pending Place would show the tooltip again after it was hidden.
        delayedInit.Stop();
        UIManager.ToggleGroup(Visibility, false);
        Array.ForEach(Groups, static group => group.DeInit());
        CloseButton?.Clicked -= Hide;
    }

    protected override void OnFrame() => delayedInit.Update();

    private void Place(RectTransform? anchor, Vector2 shift, UIToolTipPlace place)
    {
        // Dividing by the scale factor turns screen pixels into surface units: 900 pixels at a
        // factor of 1.5 become 600. The shift is added afterwards, so it is not scaled.
        var start = (anchor?.Position.XY ?? Input.MousePosition) / Canvas!.ScaleFactor + shift;
        var size = ToolTipLayout.Size;
        // The position is that of the panel's top middle. Half the width puts a side edge at the
        // start point, and the full height puts the bottom edge there. With a 560x200 panel and a
        // start of (800, 300), RightTop gives (1080, 500), so the panel spans 800 to 1360 across
        // and 300 to 500 upwards.
        ToolTipLayout.AnchoredPosition = place switch
        {
            UIToolTipPlace.LeftBottom => start + new Vector2(-size.X / 2, 0),
            UIToolTipPlace.LeftTop => start + new Vector2(-size.X / 2, size.Y),
            UIToolTipPlace.RightBottom => start + new Vector2(size.X / 2, 0),
            UIToolTipPlace.RightTop => start + new Vector2(size.X / 2, size.Y),
            _ => Vector2.Zero,
        };
        UIManager.ToggleGroup(Visibility, true);
    }
}
