// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// Holds no state: the constructor does not keep its argument, and Init and Deinit are empty.
/// </summary>
public sealed class AudioManager : ISubsystem
{
    public AudioManager(AudioManagerLinksHolder audioManagerLinksHolder)
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
