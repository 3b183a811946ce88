namespace Skidova.Content;

/// <summary>Per car id: whether its badge was seen, and the car's state when the badge was reset.</summary>
[KeyOrder("haveSeenCarMap", "carLastHashMap")]
[GenerateSerialization, Writable]
public sealed class GarageCarNotificationModel
{
    public Dictionary<int, bool> haveSeenCarMap { get; set; } = [];
    public Dictionary<int, string> carLastHashMap { get; set; } = [];
}
