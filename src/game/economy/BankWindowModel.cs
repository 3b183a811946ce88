// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Holds the provider and the tab given at construction; neither is replaced later.
/// </summary>
public sealed class BankWindowModel(ISubsystemProvider provider, BankTab tab) : AsyncWindowModel
{
    public ISubsystemProvider SubsystemProvider => provider;

    public BankTab Tab => tab;

    public void OpenTab(BankTab bankTab) { }
}
