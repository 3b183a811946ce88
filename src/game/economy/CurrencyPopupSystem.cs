// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Both lifecycle calls return at once, and the provider is not kept.
/// </summary>
public sealed class CurrencyPopupSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
