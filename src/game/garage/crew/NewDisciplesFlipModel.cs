// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Only carries its values; Host arrives while its own constructor is running.
/// </summary>
public sealed record NewDisciplesFlipModel(ISubsystemProvider Provider, PlayerCarModel Car, ConfigWindowModel Host);
