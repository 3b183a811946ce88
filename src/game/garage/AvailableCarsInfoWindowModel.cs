// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Keeps the subsystem provider it is given for its readers.
/// </summary>
public sealed class AvailableCarsInfoWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;
}
