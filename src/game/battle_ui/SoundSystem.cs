// PENDING
namespace Skidova.Game.BattleUi;

public sealed class SoundSystem : ISubsystem
{
    /// <summary>
    /// Keeps no reference to its argument, and Init keeps none to the provider.
    /// </summary>
    public SoundSystem(AudioManagerLinksHolder audioManagerDependency)
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
