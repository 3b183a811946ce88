namespace Skidova.Game.Lobby;

/// <summary>Opens the lobby. Its back key leaves the fight queue, or offers to quit the game.</summary>
public sealed class MainWindowContext(MainWindowModel model) : UIContext
{
    public MainWindowModel Model => model;

    public override void ReactOnBackButton()
    {
        if (PreferencesHolder.Instance.HardTutorialActive)
        {
            return;
        }

        if (model.InQueue)
        {
            model.CancelFight();
        }
        else
        {
            model.AskToExit();
        }
    }
}
