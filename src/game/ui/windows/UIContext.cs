namespace Skidova.UI;

/// <summary>What a window is opened with. It also decides what the back key does there.</summary>
public class UIContext
{
    /// <summary>Skips the window's show animation, once.</summary>
    public bool DropStartAnimation { get; set; }

    public virtual void ReactOnBackButton() => UIManager.Instance.Back();
}
