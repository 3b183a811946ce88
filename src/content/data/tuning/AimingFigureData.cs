namespace Skidova.Content;

/// <summary>The part of the screen within which targets are picked.</summary>
[KeyOrder("id", "figureType", "figureParameters")]
public sealed class AimingFigureData : BaseDataWithParameters<string>
{
    public AimingFigureType figureType { get; set; }
    public List<AimingFigurePair> figureParameters { get; set; } = [];
}
