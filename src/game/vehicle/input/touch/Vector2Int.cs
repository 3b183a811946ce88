namespace Skidova.Game.Vehicle;

/// <summary>A point or a move in whole pixels.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int Round(Vector2 value) => new((int)(value.X + 0.5f), (int)(value.Y + 0.5f));
}
