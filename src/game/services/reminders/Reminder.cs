namespace Skidova.Game.Services;

/// <summary>One notification that asks the player to come back.</summary>
public sealed record Reminder(int DelaySeconds, string Title, string Body)
{
    public string Color => "white";

    /// <summary>The application's own icon.</summary>
    public string Icon => "application";

    public string SmallIcon => "bell";
}
