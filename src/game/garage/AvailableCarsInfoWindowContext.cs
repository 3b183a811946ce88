// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Passes its model to AsyncWindowContext and adds nothing of its own.
/// </summary>
public sealed class AvailableCarsInfoWindowContext(AvailableCarsInfoWindowModel model) : AsyncWindowContext(model);
