namespace Skidova.Game.Lobby;

/// <summary>Opens the settings, from the lobby or in a battle.</summary>
public sealed class SettingsWindowContext(SettingsWindowModel model, bool isLobby, int flipIndex) : UIContext
{
    public SettingsWindowModel Model => model;

    public bool IsLobby => isLobby;

    /// <summary>The page shown first.</summary>
    public int FlipIndex => flipIndex;

    public override void ReactOnBackButton()
    {
        if (isLobby)
        {
            base.ReactOnBackButton();
        }
    }
}
