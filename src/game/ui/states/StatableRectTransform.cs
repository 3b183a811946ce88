namespace Skidova.Game.Ui;

/// <summary>Shifts its object from its own place. An unknown state brings it back.</summary>
public sealed class StatableRectTransform : StatableTable<Vector3>
{
    private Vector3 lastDelta;

    public Vector3[] DeltaPosition
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated() =>
        CheckLength(DeltaPosition.Length, "StatableRectTransform::Start() m_deltaPosition.Length != m_states.Length");

    protected override void OnSetState(string oldState, string newState)
    {
        // Undo the previous state's offset first, so that the object sits at its base plus one delta.
        var position = Transform.LocalPosition - lastDelta;
        lastDelta = TryGetValue(newState, out var delta) ? delta : Vector3.Zero;
        Transform.LocalPosition = position + lastDelta;
    }
}
