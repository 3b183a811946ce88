/// <summary>Where on a car an effect is attached.</summary>
public enum EffectPlace
{
    Center,
    Barrel,
    Sides,
    Turret,
    Wheels,
    Trunk,
    VisualCenter,
}
