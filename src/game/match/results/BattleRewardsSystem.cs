/*
 * Turns a FightResult into a request, sends it through the meta gameplay and extracts the granted
 * rewards from the answer. ApplyBattleResults builds the request itself, then gives RunRequest two
 * steps: Send obtains the answer and Conclude turns it into the reward list. Init has to run
 * first, since both subsystem fields are null until then.
 */
using FinishState = Game.TransportStructures.FinishState;

namespace Skidova.Game.Match;

/// <summary>Reports a fight result to the meta server, once, and returns the rewards that it granted.</summary>
public sealed class BattleRewardsSystem : ISubsystem
{
    private GameplayModel gameplayModel = null!;
    private EngineThread engineThread = null!;

    /// <summary>
    /// Mapped by name because the two enums are numbered differently. Abort, like any value without
    /// its own arm, becomes Draw.
    /// </summary>
    public static FinishState ConvertMatchStateToFinishState(MatchState state) => state switch
    {
        MatchState.Victory => FinishState.Victory,
        MatchState.Defeat => FinishState.Defeat,
        _ => FinishState.Draw,
    };

    public void Init(ISubsystemProvider subsystemProvider)
    {
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    }

    public void Deinit()
    {
    }

    public Promise<List<GenericReward>> ApplyBattleResults(FightResult fightResult)
    {
        FightResultRequestInfo request;
        try
        {
            // Built before RunRequest is called, so the numbers sent are those at the time of the
            // call. An error here becomes a rejected promise, and the caller has one place to
            // handle failures.
            request = BuildRequest(fightResult);
        }
        catch (Exception error)
        {
            return Promise<List<GenericReward>>.Rejected(error);
        }

        return engineThread.RunRequest(() => Send(request), Conclude);
    }

    private static FightResultRequestInfo BuildRequest(FightResult fightResult) =>
        new()
        {
            RewardXP = fightResult.RewardXP,
            MapId = fightResult.MapId,
            MatchGuid = fightResult.MatchGuid,
            MatchState = ConvertMatchStateToFinishState(fightResult.MatchStateWrapper.MatchState),
            Kills = fightResult.Kills,
            Deaths = fightResult.Deaths,
            Score = fightResult.Score,
            Team = fightResult.Team,
            PlaceInTeam = fightResult.PlaceInTeam,
            CarId = fightResult.CarId,
            Distance = fightResult.Distance,
            UsedAbilities = fightResult.UsedAbilities,
        };

    private static List<GenericReward> Conclude(FightResultComplexRequest answer)
    {
        var outcome = answer.ReceivedData.OperationResult;
        var report = $"[BattleRewardSystem] FightResult sent to server with result: {outcome}";
        EngineConsole.Info(report);
        // An unsuccessful answer is thrown as an error, so it can't be mistaken for a fight that
        // granted no rewards.
        return answer.Succeeded ? answer.ReceivedData.Rewards : throw new InvalidOperationException(report);
    }

    private async Task<FightResultComplexRequest> Send(FightResultRequestInfo request)
    {
        EngineConsole.Info("Trying to send fight result to server. Worker thread");
        try
        {
            return await gameplayModel.MetaGameplay.SendFightResults(request);
        }
        catch (Exception error)
        {
            EngineConsole.Exception(error);
            // Rethrown after logging, so that the task fails and Conclude is not left to work on a
            // missing answer.
            throw;
        }
    }
}
