// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Adds the provider to the base model, the same instance on every read.
/// </summary>
public sealed class FuseWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;
}
