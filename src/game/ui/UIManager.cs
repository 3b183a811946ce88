// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Accepts requests to show and hide overlays by window type through one shared instance; both
/// bodies are empty.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public void ShowOverlay(UIWindowType windowType, UIContext context)
    {
    }

    public void HideOverlay(UIWindowType windowType)
    {
    }
}
