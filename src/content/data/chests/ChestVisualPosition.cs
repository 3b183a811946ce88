/*
 * Stores what one line of a chest's description displays; chance is text here, separate from the
 * numeric weights in ChestPositionVariant.
 */
namespace Skidova.Content;

/// <summary>One line of the description of a chest's contents.</summary>
[KeyOrder("positionType", "picture", "title", "color", "info", "chance")]
[CommonSerializable]
public sealed class ChestVisualPosition
{
    public ChestVisualType positionType { get; set; }
    public int picture { get; set; }
    public string title { get; set; } = "";
    public Color color { get; set; }
    public string info { get; set; } = "";
    public string chance { get; set; } = "";
}
