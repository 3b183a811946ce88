namespace Skidova.Game.Ui;

/// <summary>Shows a tooltip with fixed texts when its element is pressed.</summary>
public sealed class UIToolTipWidget : UiComponent, IPointerDownHandler
{
    public string HeaderKey { get; set; } = "";

    public string MessageKey { get; set; } = "";

    /// <summary>Where the tooltip stands; beside the pointer when unset.</summary>
    public RectTransform? TooltipAnchor { get; init; }

    public UIToolTipPlace TooltipPlace { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (HeaderKey.Length > 0 || MessageKey.Length > 0)
        {
            UIManager.Instance.ToolTip.Show(
                Localized(HeaderKey), Localized(MessageKey), TooltipAnchor, Vector2.Zero, TooltipPlace);
        }
    }

    private static string Localized(string key) => key.Length > 0 ? key.Localize() : "";
}
