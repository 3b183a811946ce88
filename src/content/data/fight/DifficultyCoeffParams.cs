namespace Skidova.Content;

/// <summary>The range of a difficulty coefficient and its steps after a win and a loss.</summary>
public sealed class DifficultyCoeffParams
{
    public float minValue { get; set; } = 0.5f;
    public float maxValue { get; set; } = 1.5f;
    public float deltaWin { get; set; } = 0.1f;
    public float deltaLose { get; set; } = -0.15f;
}
