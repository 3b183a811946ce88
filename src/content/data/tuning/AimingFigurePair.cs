namespace Skidova.Content;

/// <summary>One named parameter of an aiming figure.</summary>
[KeyOrder("figureParameterId", "figureParameterValue")]
[CommonSerializable]
public sealed class AimingFigurePair
{
    public string figureParameterId { get; set; } = "";
    public float figureParameterValue { get; set; }
}
