namespace Skidova.Testing;

/// <summary>The backend deals new quests at midnight UTC, which would change an account under a running test.</summary>
public static class Midnight
{
    /// <summary>Returns at once, unless midnight is this near: then only after it.</summary>
    public static void WaitOut(TimeSpan within)
    {
        var left = TimeSpan.FromDays(1) - DateTime.UtcNow.TimeOfDay;
        if (left < within)
        {
            Thread.Sleep(left + TimeSpan.FromSeconds(1));
        }
    }
}
