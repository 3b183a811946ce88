// PENDING
namespace Skidova.Game.Lobby;

public sealed class ScopeScheduler : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void EnterActionScope(ActionScope scope)
    {
    }

    /// <summary>
    /// Takes the scope to leave as an argument, so the caller has to know which one it entered.
    /// </summary>
    public void ExitActionScope(ActionScope scope)
    {
    }
}
