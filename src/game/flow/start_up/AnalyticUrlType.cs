namespace Skidova.Game.Flow;

/// <summary>Which intake the analytics events go to.</summary>
public enum AnalyticUrlType
{
    Live,
    PreProd,
}
