namespace Skidova.Content;

/// <summary>One named parameter of an aiming figure.</summary>
[CommonSerializable]
public sealed class AimingFigurePair
{
    public string figureParameterId { get; set; } = "";
    public float figureParameterValue { get; set; }
}
