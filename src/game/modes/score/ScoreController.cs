/*
 * Keeps a running score for the local player as a float and publishes its whole part. Each combat
 * handler picks a reward and calls Earn, which ends in GrabAndPublish; there the mode's own score
 * source, if there is one, is drained into the same total. HandleMatchStarted loads the score and
 * subscribes, and HandleMatchStopped undoes the subscriptions. While the connection is troubled,
 * points still add up but nothing is published.
 */
namespace Skidova.Game.Modes;

/// <summary>Earns the local player's personal score from combat, and has its whole points replicated.</summary>
public sealed class ScoreController : IGameFeature
{
    private readonly EventsManager bus = EventsManager.Instance;
    private readonly FightPlayersController players;
    private readonly GameModeRewardData.PlayerScoreData rewards;
    private readonly ISpecificGameModeScoreProvider? specificScoreProvider;
    private float currentScore;
    /// <summary>
    /// The last whole score published. Going from 10.2 to 10.9 publishes nothing, while reaching
    /// 11.0 does.
    /// </summary>
    private int lastScoreSent;
    private bool onHold;

    public ScoreController(
        GameModeDataBase gameMode,
        MatchStateController matchStateController,
        ISpecificGameModeScoreProvider? specificScoreProvider)
    {
        ArgumentNullException.ThrowIfNull(gameMode);
        ArgumentNullException.ThrowIfNull(matchStateController);
        players = matchStateController.Model.Players;
        rewards = gameMode.rewards.PlayerScore;
        this.specificScoreProvider = specificScoreProvider;
    }

    /// <summary>
    /// Lifts the hold without publishing; points held back go out with the next pass through
    /// GrabAndPublish.
    /// </summary>
    public void HandleMatchConnected() => onHold = false;

    public void HandleMatchStarted()
    {
        // Continues from the score the player already holds. The local player must exist by now,
        // and the total must be loaded before any handler can add to it.
        currentScore = players.LocalPlayer!.Score;
        // Subscribed before Start, so that a change raised during Start is already heard.
        specificScoreProvider?.ScoreChanged += GrabAndPublish;
        specificScoreProvider?.Start();
        bus.GetEvent<FragCountedEvent>().Subscribe(OnFrag);
        bus.GetEvent<FragAssistCountedEvent>().Subscribe(OnAssist);
        bus.GetEvent<MultiFragCountedEvent>().Subscribe(OnMultiFrag);
        bus.GetEvent<UndyingFragCountedEvent>().Subscribe(OnUndyingFrag);
        bus.GetEvent<ComebackFragCountedEvent>().Subscribe(OnComebackFrag);
        bus.GetEvent<RevengeFragCountedEvent>().Subscribe(OnRevengeFrag);
        bus.GetEvent<AbilityUsedCountedEvent>().Subscribe(OnAbilityUsed);
    }

    public void HandleConnectionTroubledStateChanged(bool connectionTroubled)
    {
        onHold = connectionTroubled;
        if (!onHold && specificScoreProvider is not null)
        {
            // Publishes at once what was gathered during the hold, including what the provider
            // still has.
            GrabAndPublish();
        }
    }

    public void Update() => specificScoreProvider?.Update();

    public void HandleMatchStopped()
    {
        specificScoreProvider?.ScoreChanged -= GrabAndPublish;
        specificScoreProvider?.Stop();
        bus.GetEvent<FragCountedEvent>().Unsubscribe(OnFrag);
        bus.GetEvent<FragAssistCountedEvent>().Unsubscribe(OnAssist);
        bus.GetEvent<MultiFragCountedEvent>().Unsubscribe(OnMultiFrag);
        bus.GetEvent<UndyingFragCountedEvent>().Unsubscribe(OnUndyingFrag);
        bus.GetEvent<ComebackFragCountedEvent>().Unsubscribe(OnComebackFrag);
        bus.GetEvent<RevengeFragCountedEvent>().Unsubscribe(OnRevengeFrag);
        bus.GetEvent<AbilityUsedCountedEvent>().Unsubscribe(OnAbilityUsed);
    }

    public void Cleanup() => HandleMatchStopped();

    /// <summary>
    /// Another player's frag earns 0 but still goes through Earn, so it also collects the
    /// provider's pending score.
    /// </summary>
    private void OnFrag(FragCountedEvent.Args args) =>
        Earn(args.KillerId == players.LocalPlayer?.FightId ? rewards.Kill : 0);

    private void OnAssist(FragAssistCountedEvent.Args args) => Earn(args.Score);

    private void OnMultiFrag(MultiFragCountedEvent.Args args) =>
        EarnForSeries("MultiFrag counted: {0}", rewards.MultiKillScore, args.Multiplier);

    private void OnUndyingFrag(UndyingFragCountedEvent.Args args) =>
        EarnForSeries("UndyingFrag counted: {0}", rewards.UndyingKillScore, args.Multiplier);

    private void OnComebackFrag()
    {
        Log.Default.LogInfo("Comeback frag counted");
        Earn(rewards.ComebackScore);
    }

    private void OnRevengeFrag()
    {
        Log.Default.LogInfo("Revenge frag counted");
        Earn(rewards.RevengeScore);
    }

    private void OnAbilityUsed(AbilityUsedCountedEvent.Args args)
    {
        // Skips uses without an ability or without a target hit.
        if (args is not { Ability: not null, TargetsCount: > 0 })
        {
            return;
        }

        var scorePerTarget = args.Ability.teamingType switch
        {
            AbilityTargetTeamingType.All or AbilityTargetTeamingType.Ally => rewards.PositiveAbilityScore,
            AbilityTargetTeamingType.Enemy => rewards.NegativeAbilityScore,
            _ => 0,
        };
        // Scales with the targets: at 2 points per target, 3 targets earn 6.
        Earn(scorePerTarget * args.TargetsCount);
    }

    private void EarnForSeries(string message, Dictionary<int, int> scoreByMultiplier, int multiplier)
    {
        Log.Default.LogInfo(message, multiplier);
        // A multiplier missing from the table earns nothing and does not trigger a publish.
        if (scoreByMultiplier.TryGetValue(multiplier, out var score))
        {
            Earn(score);
        }
    }

    private void Earn(float score)
    {
        currentScore += score;
        GrabAndPublish();
    }

    private void GrabAndPublish()
    {
        // Added on each call, even on hold, so GrabScore must return only what is new since the
        // last grab; a running total would be counted repeatedly.
        currentScore += specificScoreProvider?.GrabScore() ?? 0;
        var wholeScore = (int)MathF.Floor(currentScore);
        // Compares for difference, not growth, so a drop is published too. When this fails,
        // lastScoreSent stays as it was and a later pass can still send the score.
        if (!onHold && wholeScore != lastScoreSent && players.LocalPlayer is { } self)
        {
            // Set before publishing, so a subscriber that leads back here does not send the same
            // value again.
            lastScoreSent = wholeScore;
            bus.GetEvent<ChangePlayerScoreEvent>().Publish(new(self.FightId, wholeScore));
        }
    }
}
