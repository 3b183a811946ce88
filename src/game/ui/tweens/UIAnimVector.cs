namespace Skidova.Game.Ui;

/// <summary>Blends between two vectors, and applies the result as a scale, a position or Euler angles.</summary>
public abstract class UIAnimVector(Vector3 fromVector, Vector3 toVector) : UIAnimBase
{
    public bool Position { get; init; }

    public bool Scale { get; init; }

    public bool Rotation { get; init; }

    protected abstract void Move(Vector3 vector);

    protected override void Apply(float share)
    {
        var vector = Vector3.Lerp(fromVector, toVector, share);
        if (Scale)
        {
            Transform.LocalScale = vector;
        }

        Move(vector);
        if (Rotation)
        {
            Transform.LocalEulerAngles = vector;
        }
    }
}
