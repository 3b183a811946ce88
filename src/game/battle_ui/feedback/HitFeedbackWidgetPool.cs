/*
 * Lends arrows from a stock built in the constructor. A living arrow sits either in the enabled
 * list or on the disabled stack: Take moves it to the first, Release moves it back. The widget
 * calls Release itself once its time has run out.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The arrows for hits by one category of weapon.</summary>
public sealed record HitFeedbackType(
    EquipmentCategory EquipmentCategory, int Count, Template<HitFeedbackWidget> Prefab);

/// <summary>A fixed set of hit arrows. When all are shown, a new hit takes the oldest.</summary>
public sealed class HitFeedbackWidgetPool
{
    /// <summary>
    /// Oldest first, because Take appends.
    /// </summary>
    private readonly List<HitFeedbackWidget> enabled = [];
    private readonly Stack<HitFeedbackWidget> disabled = [];

    public HitFeedbackWidgetPool(HitFeedbackType type, Transform root, Camera camera)
    {
        Camera = camera;
        for (var i = 0; i < type.Count; i++)
        {
            var widget = type.Prefab.Instantiate(root);
            widget.Bind(this);
            Hide(widget);
        }
    }

    public Camera Camera { get; }

    public HitFeedbackWidget Take()
    {
        if (disabled.Count == 0)
        {
            // Puts the oldest arrow on the stack for the Pop below. This needs a Count of at least
            // 1.
            Release(enabled[0]);
        }

        var widget = disabled.Pop();
        enabled.Add(widget);
        widget.Object.SetActive(true);
        return widget;
    }

    public void Release(HitFeedbackWidget widget)
    {
        // An arrow already released is not pushed a second time.
        if (enabled.Remove(widget))
        {
            Hide(widget);
        }
    }

    public void Clear()
    {
        // Hide pushes the shown arrows onto the stack, so the loop below destroys them too.
        enabled.ForEach(Hide);
        enabled.Clear();
        while (disabled.TryPop(out var widget))
        {
            widget.Object.Destroy();
        }
    }

    private void Hide(HitFeedbackWidget widget)
    {
        disabled.Push(widget);
        widget.Object.SetActive(false);
    }
}
