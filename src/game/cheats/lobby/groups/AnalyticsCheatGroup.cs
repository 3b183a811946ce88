namespace Skidova.Game.Cheats;

/// <summary>A crash on demand, to try the crash reports.</summary>
public sealed class AnalyticsCheatGroup : LobbyCheatGroup
{
    private readonly CrashlyticsSystem crashlyticsSystem = Systems.CrashlyticsSystem;

    public AnalyticsCheatGroup()
        : base("Analytics") => AddButton("Crashlytics test", crashlyticsSystem.Crash);
}
