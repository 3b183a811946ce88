// PENDING
namespace Skidova.Game.Modes;

#pragma warning disable CS9113
/// <summary>
/// Accepts any number of services of any type when constructed.
/// </summary>
public sealed class GameModeControllerFactory(params object[] services);
