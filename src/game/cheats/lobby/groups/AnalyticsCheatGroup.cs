namespace Skidova.Game.Cheats;

/// <summary>A crash on demand, to try the crash reports.</summary>
public sealed class AnalyticsCheatGroup : LobbyCheatGroup
{
    public AnalyticsCheatGroup()
        : base("Analytics") => AddButton("Crashlytics test", Systems.CrashlyticsSystem.Crash);
}
