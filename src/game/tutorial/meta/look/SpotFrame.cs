namespace Skidova.Game.Tutorial;

/// <summary>
/// Keeps its rectangle around a place in the top window. While that window has no such place it is unseen and lets
/// every press through, so a hint never shuts the player out of a popup or of a window that it knows nothing about.
/// </summary>
public sealed class SpotFrame(Spot spot, Group group) : Component
{
    private const float Padding = 10;

    private UIWindowBase? window;
    private SpotMarker? marker;

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    private static float ScaleOf(Component part) => part.Object.GetInParent<Surface>()!.ScaleFactor;

    private void Follow()
    {
        if (UIManager.Instance.TopWindow != window)
        {
            window = UIManager.Instance.TopWindow;
            marker = window?.Object.GetAllInChildren<SpotMarker>().Find(each => each.Spot == spot);
        }

        UIManager.ToggleGroup(group, marker is { IsAvailable: true });
        if (marker is { IsAvailable: true, RectTransform: var place })
        {
            // The unscaled size, since some buttons throb.
            var size = place.Size * (ScaleOf(marker) / ScaleOf(this));
            this.RectTransform.SizeDelta = size + new Vector2(2 * Padding);
            this.RectTransform.AnchoredPosition = Object.Parent!.RectTransform.ScreenToLocal(place.ScreenCenter);
        }
    }
}
