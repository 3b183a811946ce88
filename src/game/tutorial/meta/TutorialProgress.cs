namespace Skidova.Game.Tutorial;

/// <summary>The stages of the lobby's tutorial. The names are stored in the player's record.</summary>
public enum TutorialProgress
{
    FirstLobby,
    FirstBattle,
    FirstGarage,
    FirstUpgrade,
    FirstSelect,
}
