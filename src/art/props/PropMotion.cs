namespace Skidova.Art;

/// <summary>Turns and bobs its object, to draw the eye.</summary>
internal sealed class PropMotion : Component
{
    private Vector3 rest;

    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 Spin { get; init; }

    public float BobHeight { get; init; }

    protected override void OnCreated() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        var turn = Spin * Time.Delta;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
        Transform.LocalPosition = rest + Vector3.UnitY * (BobHeight * MathF.Sin(Time.Now * 2));
    }
}
