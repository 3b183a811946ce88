/*
 * Keeps the decision and the option picked with the request, so that whoever awaits it can match
 * the rewards, which the base class gathers, to the choice made.
 */
namespace Skidova.Game.MetaModel;

/// <summary>The player's pick among the options of a decision.</summary>
public sealed class PlayerDecisionRewardRequest(PlayerModel playerModel)
    : RewardComplexRequest<PlayerDecisionRewardRequest.Sent>(playerModel)
{
    public void Setup(int packetId, int userDecisionId, int chosenOptionId)
    {
        Setup(packetId);
        SendData.UserDecisionId = userDecisionId;
        SendData.ChosenOptionId = chosenOptionId;
    }

    public sealed class Sent : SendDataBase
    {
        public int UserDecisionId { get; internal set; }

        public int ChosenOptionId { get; internal set; }
    }
}
