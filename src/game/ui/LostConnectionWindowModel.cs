// PENDING
namespace Skidova.Game.Ui;

/// <summary>
/// Has no state or behaviour of its own; LostConnectionWindowContext carries an instance as its
/// model.
/// </summary>
public sealed class LostConnectionWindowModel;
