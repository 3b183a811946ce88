namespace Skidova.Content;

/// <summary>What a line of a chest's description stands for.</summary>
public enum ChestVisualType
{
    CommonDetail,
    UniversalDetail,
    Disciple,
    Car,
}
