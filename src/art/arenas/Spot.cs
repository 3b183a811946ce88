namespace Skidova.Art;

/// <summary>A place in an arena, and a heading there in degrees from north.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    /// <summary>The same place in the other team's half.</summary>
    public Spot Opposite => new(Position * new Vector3(-1, 1, -1), Yaw + 180);

    public Vector3 Angles => new(0, Yaw, 0);

    public Spot Raised(float height) => this with { Position = Position + Vector3.UnitY * height };

    // The generated text would print each opposite's opposite without end.
    public override string ToString() => FormattableString.Invariant($"{Position} heading {Yaw}");
}
