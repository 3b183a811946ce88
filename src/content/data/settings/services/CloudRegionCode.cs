namespace Skidova.Content;

/// <summary>The regions of the realtime room service, spelled as the settings name them.</summary>
public enum CloudRegionCode
{
    eu,
    us,
    asia,
    jp,
    none,
    au,
    usw,
    sa,
    cae,
    kr,
    @in,
    ru,
    rue,
}
