namespace Skidova.Core;

/// <summary>Tests layers against 32-bit layer masks.</summary>
public static class LayersUtils
{
    public static bool IsLayerInMask(int mask, int layerToCheck) => (mask & (1 << layerToCheck)) != 0;
}
