// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Passes the model to the base class and adds no state.
/// </summary>
public sealed class BankWindowContext(BankWindowModel model) : AsyncWindowContext(model);
