namespace Skidova.Game.Economy;

/// <summary>Opens the fuse window.</summary>
public sealed class FuseWindowContext(FuseWindowModel model) : AsyncWindowContext(model);
