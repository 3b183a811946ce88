namespace Skidova.Game.Flow;

/// <summary>Opens the choice between two accounts. The back key is no way out of it.</summary>
public sealed class ProgressRecoveryWindowContext(ProgressRecoveryWindowModel model, Action<bool> recoveryHandler)
    : UIContext
{
    public ProgressRecoveryWindowModel Model => model;

    /// <summary>Is told whether the first account was chosen.</summary>
    public Action<bool> RecoveryHandler => recoveryHandler;

    public override void ReactOnBackButton()
    {
    }
}
