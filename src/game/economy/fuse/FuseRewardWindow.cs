/*
 * Hands the card from the context's model to RewardView on opening, and clears it on closing
 * before the base window shuts down.
 */
namespace Skidova.Game.Economy;

/// <summary>Shows what a fuse gave.</summary>
public sealed class FuseRewardWindow : AnnouncementWindow<FuseRewardWindowContext>
{
    public required FuseRewardView RewardView { get; init; }

    protected override void Init(FuseRewardWindowContext context)
    {
        base.Init(context);
        RewardView.Init(context.Model.Card);
    }

    protected override void DeInit()
    {
        RewardView.DeInit();
        base.DeInit();
    }
}
