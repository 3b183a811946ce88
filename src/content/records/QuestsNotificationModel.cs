namespace Skidova.Content;

/// <summary>Whether the quests badge was seen.</summary>
[GenerateSerialization, Writable]
public sealed class QuestsNotificationModel
{
    public bool haveSeen { get; set; }
}
