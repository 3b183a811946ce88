namespace Skidova.Content;

/// <summary>The rule sets of team deathmatch.</summary>
public sealed class TeamDeathmatchGameModesStorage()
    : BaseDataStorageIntKeyed<TeamDeathmatchGameModeData>("modeTeamDeathmatch");
