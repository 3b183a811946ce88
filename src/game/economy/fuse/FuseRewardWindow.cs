namespace Skidova.Game.Economy;

/// <summary>Shows what a fuse gave.</summary>
public sealed class FuseRewardWindow : AnnouncementWindow<FuseRewardWindowContext>
{
    public required FusedCardView RewardView { get; init; }

    protected override void Init(FuseRewardWindowContext context)
    {
        base.Init(context);
        RewardView.Init(context.Model.Card);
    }
}
