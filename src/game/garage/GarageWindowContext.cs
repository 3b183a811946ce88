// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Passes its model to AsyncWindowContext and adds nothing of its own.
/// </summary>
public sealed class GarageWindowContext(GarageWindowModel model) : AsyncWindowContext(model);
