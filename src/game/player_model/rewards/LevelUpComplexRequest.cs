/*
 * Notes the level reached beside the rewards of the same update, by adding one more watcher to
 * those of the base class.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The claim of the next level and its chest.</summary>
public sealed class LevelUpComplexRequest(PlayerModel playerModel)
    : RewardComplexRequest<LevelUpComplexRequest.Sent, LevelUpComplexRequest.Result>(playerModel)
{
    protected override void SetupInternal()
    {
        base.SetupInternal();
        PlayerModel.Profile.Level.Changed += OnLevelChanged;
    }

    protected override void UnsetupInternal()
    {
        // Runs after the request is marked as settled, so a level change from here on is no longer
        // recorded.
        PlayerModel.Profile.Level.Changed -= OnLevelChanged;
        base.UnsetupInternal();
    }

    private void OnLevelChanged(int old, int now) => Record(() => ReceivedData.NewLevel = now);

    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    public sealed class Result : RewardResultData
    {
        /// <summary>
        /// Stays 0 if the request settles without having seen a level change.
        /// </summary>
        public int NewLevel { get; internal set; }
    }
}
