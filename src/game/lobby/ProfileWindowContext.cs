// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Only narrows the model that the base context takes to ProfileWindowModel.
/// </summary>
public sealed class ProfileWindowContext(ProfileWindowModel model) : AsyncWindowContext(model);
