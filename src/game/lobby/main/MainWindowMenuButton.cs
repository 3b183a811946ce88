/*
 * Keeps one availability flag and derives from it both the look of a menu entry and what a press
 * does. SetAvalible stores the flag, dims the face and toggles the soon text; OnClicked reads it
 * and either raises Clicked or shows the tooltip. Init also replaces the tooltip's key.
 */
namespace Skidova.Game.Lobby;

/// <summary>An entry of the lobby's menu. While it is unavailable a press only explains why.</summary>
public sealed class MainWindowMenuButton : UiComponent
{
    private const float UnavailableAlpha = 0.5f;
    private static readonly Vector2 ToolTipShift = new(0, 50);

    private bool isAvalible;

    public event Action? Clicked;

    public required Button Button { get; init; }

    public required Group CanvasGroup { get; init; }

    public required SceneObject SoonText { get; init; }

    /// <summary>The key of the explanation.</summary>
    public required string SoonTitleLocalization { get; set; }

    public UIToolTipPlace ToolTipPlace { get; init; } = UIToolTipPlace.RightTop;

    public void Init(bool available, string soonTitle)
    {
        SoonTitleLocalization = soonTitle;
        SetAvalible(available);
    }

    public void SetAvalible(bool available)
    {
        isAvalible = available;
        CanvasGroup.Alpha = available ? 1 : UnavailableAlpha;
        SoonText.SetActive(!available);
    }

    protected override void OnCreated()
    {
        // The flag is false until someone sets it, so an entry nobody enables comes up at alpha
        // 0.5 with its soon text shown.
        SetAvalible(isAvalible);
        Button.Clicked += OnClicked;
    }

    private void OnClicked()
    {
        if (isAvalible)
        {
            Clicked?.Invoke();
        }
        else
        {
            UIManager.Instance.ToolTip.Show(
                null, SoonTitleLocalization.Localize(), RectTransform, ToolTipShift, ToolTipPlace);
        }
    }
}
