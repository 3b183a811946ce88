namespace Skidova.Game.Services;

/// <summary>One notification that asks the player to come back.</summary>
public sealed record Reminder(int DelaySeconds, string Title, string Body)
{
    public string Color => "white";

    public string SmallIcon => "bell";
}
