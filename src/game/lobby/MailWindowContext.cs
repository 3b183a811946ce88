// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// Only narrows the model that the base context takes to MailWindowModel.
/// </summary>
public sealed class MailWindowContext(MailWindowModel model) : AsyncWindowContext(model);
