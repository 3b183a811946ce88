// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Load reads nothing: each call returns a new, identical instance.
/// </summary>
public sealed class LocalConfiguration
{
    public AnalyticUrlType AnalyticUrlType => AnalyticUrlType.PreProd;

    public static LocalConfiguration Load() => new();
}
