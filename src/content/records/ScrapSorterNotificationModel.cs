namespace Skidova.Content;

/// <summary>Whether the scrap badge was seen, and the scrap state when the badge was reset.</summary>
[KeyOrder("haveSeen", "sorterLastHash")]
[GenerateSerialization, Writable]
public sealed class ScrapSorterNotificationModel
{
    public bool haveSeen { get; set; }
    public string? sorterLastHash { get; set; }
}
