// PENDING
namespace Skidova.Game.Economy;

/// <summary>
/// Passes the fuse window's model to the base context and adds nothing of its own.
/// </summary>
public sealed class FuseWindowContext(FuseWindowModel model) : AsyncWindowContext(model);
