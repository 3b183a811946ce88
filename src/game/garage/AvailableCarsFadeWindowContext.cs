// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Passes its model to AsyncWindowContext and adds nothing of its own.
/// </summary>
public sealed class AvailableCarsFadeWindowContext(AvailableCarsFadeWindowModel model) : AsyncWindowContext(model);
