namespace Skidova.Content;

/// <summary>The preload lists.</summary>
public enum SharedResourceCategory
{
    LobbyResources,
    BattleResources,
}
