namespace Skidova.Game.Economy;

/// <summary>Opens the fuse's reward popup.</summary>
public sealed class FuseRewardWindowContext(FuseRewardWindowModel model) : UIContext
{
    public FuseRewardWindowModel Model => model;
}

/// <summary>The details that a fuse gave.</summary>
public sealed record FuseRewardWindowModel(FusedCardModel Card);
