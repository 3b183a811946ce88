/*
 * Subscribes the target registrator's own handlers to the events of each source, so a touch on a
 * source is raised again by the target. Sources already in the list are bound on creation, later
 * ones through AddSource, and RemoveSource undoes either.
 */
namespace Skidova.Game.Ui;

/// <summary>Passes the touches of several elements on to one shared area; all but the pointer's entering.</summary>
public sealed class PointerRetranslator : Component
{
    public required PointerRegistrator TargetPointer { get; init; }

    /// <summary>Those listed by a layout are bound when the component is created.</summary>
    public List<PointerRegistrator> SourcePointers { get; init; } = [];

    public void AddSource(PointerRegistrator source)
    {
        Bind(source);
        SourcePointers.Add(source);
    }

    /// <summary>
    /// Unsubscribing works because a delegate made from the same method and the same target object
    /// equals the one that was added, and TargetPointer is fixed after construction. The eight
    /// events here must match those in Bind, or a removed source would keep forwarding some
    /// touches.
    /// </summary>
    public void RemoveSource(PointerRegistrator source)
    {
        source.Drag -= TargetPointer.OnDrag;
        source.Drop -= TargetPointer.OnDrop;
        source.BeginDrag -= TargetPointer.OnBeginDrag;
        source.EndDrag -= TargetPointer.OnEndDrag;
        source.PointerUp -= TargetPointer.OnPointerUp;
        source.PointerDown -= TargetPointer.OnPointerDown;
        source.Exit -= TargetPointer.OnPointerExit;
        source.Click -= TargetPointer.OnPointerClick;
        SourcePointers.Remove(source);
    }

    protected override void OnCreated() => SourcePointers.ForEach(Bind);

    private void Bind(PointerRegistrator source)
    {
        source.Drag += TargetPointer.OnDrag;
        source.Drop += TargetPointer.OnDrop;
        source.BeginDrag += TargetPointer.OnBeginDrag;
        source.EndDrag += TargetPointer.OnEndDrag;
        source.PointerUp += TargetPointer.OnPointerUp;
        source.PointerDown += TargetPointer.OnPointerDown;
        source.Exit += TargetPointer.OnPointerExit;
        source.Click += TargetPointer.OnPointerClick;
    }
}
