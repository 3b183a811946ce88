namespace Skidova.Game.Ui;

/// <summary>Shifts its object from its own place. An unknown state brings it back.</summary>
public sealed class StatableRectTransform(params (string, Vector3)[] table) : StatableTable<Vector3>(table)
{
    private Vector3 lastDelta;

    protected override void Apply(Vector3 value)
    {
        Transform.LocalPosition += value - lastDelta;
        lastDelta = value;
    }

    protected override void OnUnknownState() => Apply(Vector3.Zero);
}
