namespace Skidova.Game.Ui;

/// <summary>Shows a tooltip with fixed texts when its element is pressed.</summary>
public sealed class UIToolTipWidget : UiComponent, IPointerDownHandler
{
    public string HeaderKey { get; set; } = "";

    public string MessageKey { get; set; } = "";

    /// <summary>The element itself, unless set.</summary>
    public RectTransform? TooltipAnchor { get; init; }

    public UIToolTipPlace TooltipPlace { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (HeaderKey.Length > 0 || MessageKey.Length > 0)
        {
            var anchor = TooltipAnchor ?? RectTransform;
            UIManager.Instance.ToolTip.Show(
                HeaderKey.Localize(), MessageKey.Localize(), anchor, Vector2.Zero, TooltipPlace);
        }
    }
}
