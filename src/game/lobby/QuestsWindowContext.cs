// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Only narrows the model that the base context takes to QuestsWindowModel.
/// </summary>
public sealed class QuestsWindowContext(QuestsWindowModel model) : AsyncWindowContext(model);
