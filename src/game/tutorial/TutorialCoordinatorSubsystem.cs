// PENDING
namespace Skidova.Game.Tutorial;

/// <summary>
/// Each method here has an empty body, so calls may come in any order and change nothing.
/// </summary>
public sealed class TutorialCoordinatorSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void Restart() { }

    public void ClientFieldsDependentPartInit()
    {
    }

    public void SetFirstBattleStepCompleted()
    {
    }
}
