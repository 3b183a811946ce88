/// <summary>The shapes that an aiming figure can have.</summary>
public enum AimingFigureType
{
    Ellipse,
}
