namespace Skidova.Engine.Ui;

/// <summary>
/// Picks a number from a range by pressing or dragging, growing rightward or upward. It moves the anchors of its fill
/// and its handle inside their parents; with a handle size it serves as a scroll bar.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float value;

    /// <summary>Raised on every real change, from a finger or from code.</summary>
    public event Action<float>? ValueChanged;

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public Axis Axis { get; init; }

    /// <summary>The fraction of the track that the handle covers, beyond its own size.</summary>
    public float HandleSize { get; set => Reconfigure(ref field, Math.Clamp(value, 0, 1)); }

    public float MinValue { get; set => Reconfigure(ref field, value); }

    public float MaxValue { get; set => Reconfigure(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reconfigure(ref field, value); }

    public float Value
    {
        get => value;
        set
        {
            var allowed = float.MaxNumber(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
            var changed = allowed != this.value;
            this.value = allowed;
            Show();
            if (changed)
            {
                ValueChanged?.Invoke(allowed);
            }
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable || HandleSize >= 1)
        {
            return;
        }

        var track = (Handle ?? Fill)?.ParentRect ?? RectTransform;
        var fraction = (track.ScreenToLocal(pointer.Position) / track.Size + track.Pivot)[(int)Axis];
        NormalizedValue = (fraction - HandleSize / 2) / (1 - HandleSize);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private void Reconfigure<T>(ref T setting, T newValue)
    {
        setting = newValue;
        Value = value;
    }

    private void Show()
    {
        var start = NormalizedValue * (1 - HandleSize);
        Span(Fill, 0, NormalizedValue);
        Span(Handle, start, start + HandleSize);
    }

    private void Span(RectTransform? part, float from, float to)
    {
        if (part is not null)
        {
            part.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
            part.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
        }
    }
}
