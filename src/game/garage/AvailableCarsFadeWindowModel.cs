// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Adds no members to AsyncWindowModel, only a distinct type.
/// </summary>
public sealed class AvailableCarsFadeWindowModel : AsyncWindowModel;
