namespace Skidova.Content;

/// <summary>Whether the quests badge was seen.</summary>
[KeyOrder("haveSeen")]
[GenerateSerialization, Writable]
public sealed class QuestsNotificationModel
{
    public bool haveSeen { get; set; }
}
