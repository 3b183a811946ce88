namespace Skidova.Engine.Ui;

/// <summary>A component of the interface; its object is built with a <see cref="Ui.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => Object.RectTransform;

    /// <summary>Has the layout around this object worked out again before the frame is drawn.</summary>
    protected void MarkLayoutDirty()
    {
        // Object initializers set properties before the component is attached.
        if (Object?.Transform is RectTransform rect)
        {
            Layout.MarkDirty(rect);
        }
    }

    protected void SetLayoutValue<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            MarkLayoutDirty();
        }
    }

    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled() => MarkLayoutDirty();
}
