// PENDING
namespace Skidova.Game.Match;

public sealed class MatchController : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
