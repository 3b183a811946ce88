// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Tells live from pre-production; LocalConfiguration answers with PreProd.
/// </summary>
public enum AnalyticUrlType
{
    Live,
    PreProd,
}
