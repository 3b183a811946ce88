/*
 * Turns game happenings into typed analytics records, with the caller's values put in by a fill
 * lambda. Most calls go through Send or SendGuarded, which create the record, run the lambda and
 * post the result on the main thread; SendGuarded also runs that work inside EngineConsole.Guard.
 * The lambdas run when the main thread gets to them, so mutable objects passed in are read then
 * and not at the call. The battle start is split in two: PrepareBattleStartedEvent makes the
 * record on the calling thread, and SendBattleStartedEvent completes and posts it later.
 */
using static Skidova.Game.Services.KVTCarUpgradeEvent;
using static Skidova.Game.Services.KVTDiscipleFusedEvent;
using static Skidova.Game.Services.KVTTutorialStepEvent;

namespace Skidova.Game.Services;

public sealed partial class KVTSystem
{
    public void SendPageViewedEvent(string? source, string? target, string? context = null) =>
        Send<KVTPageViewedEvent>(record => record.Fill(source, target, context));

    public void SendTutorialStepEvent(string tutorialStepName, int tutorialStepIndex, TutorialType tutorialType) =>
        Send<KVTTutorialStepEvent>(record => record.Fill(tutorialStepName, tutorialStepIndex, tutorialType));

    public void SendTutorialSkipEvent(string tutorialStepName, int tutorialStepIndex, TutorialType tutorialType) =>
        Send<KVTTutorialSkipEvent>(record => record.Fill(tutorialStepName, tutorialStepIndex, tutorialType));

    /// <summary>
    /// Without a fill lambda the record is posted just as the factory made it.
    /// </summary>
    public void SendClientDeviceEvent() => Send<KVTClientDeviceEvent>();

    public void SendConnectionFailureEvent(int errorCode, string errorMessage) =>
        Send<KVTConnectionFailureEvent>(record => record.Fill(errorCode, errorMessage));

    public void SendLoginAttemptEvent() => Send<KVTLoginAttemptEvent>();

    public void SendLoginFailureEvent(int errorCode, string errorMessage) =>
        Send<KVTLoginFailureEvent>(record => record.Fill(errorCode, errorMessage));

    public void SendGameLaunchEvent(string appsFlyerId) =>
        Send<KVTGameLaunchEvent>(record => record.Fill(appsFlyerId));

    /// <summary>
    /// CacheBattleSearchStartedSource has to run first. The field is read when the lambda runs, and
    /// it keeps its value after sending, so a search that caches no new source reports the previous
    /// one.
    /// </summary>
    public void SendBattleSearchStartedEvent() =>
        SendGuarded<KVTBattleSearchStartedEvent>(record => record.Fill(lastBattleSearchStartedSource));

    public void SendBattleLoadingStartedEvent(string matchGuid, int userTeam, int mapId, int timeInMM) =>
        SendGuarded<KVTBattleLoadingStartedEvent>(record => record.Fill(matchGuid, userTeam, mapId, timeInMM));

    /// <summary>
    /// Makes the record for <see cref="SendBattleStartedEvent"/> on this thread: as far as it could be filled, or null
    /// when it could not be made at all.
    /// </summary>
    public KVTBattleStartedEvent? PrepareBattleStartedEvent(
        string matchGuid, int userTeam, int mapId, int timeInMM, CommonAnalyticData commonAnalyticData)
    {
        // Captured by the lambda below, so whatever was assigned before an exception is still
        // there to return.
        KVTBattleStartedEvent? record = null;
        EngineConsole.Guard(() =>
        {
            // The assignment happens only after the match values are in: a failure up to here
            // leaves null. Making the record also fixes its timestamp and battle session id, so
            // they tell of the preparation and not of the later send.
            record = CreateEvent<KVTBattleStartedEvent>()!.Fill(matchGuid, userTeam, mapId, timeInMM);
            // A separate step after the assignment, so that a failure while reading the garage
            // still returns the record with its match values.
            record.Fill(commonAnalyticData);
        });
        return record;
    }

    /// <summary>
    /// Takes the instance made by PrepareBattleStartedEvent, which can return null, so the caller
    /// checks that first. The instance is changed later on the main thread, so the caller should
    /// leave it alone after handing it over.
    /// </summary>
    public void SendBattleStartedEvent(
        KVTBattleStartedEvent eventInstance,
        float timeConnected,
        int connectingDuration,
        int zeroTeamCount,
        int firstTeamCount,
        bool isMaster) => OnMainThread(() => EngineConsole.Guard(() =>
    {
        // The smaller team comes first whatever the argument order: 3 and 2 give "2vs3".
        var teams = KVTFormats.Teams(zeroTeamCount, firstTeamCount);
        eventInstance.Complete(timeConnected, connectingDuration, teams, isMaster);
        Post(eventInstance);
    }));

    /// <summary>
    /// The counters are read when the lambda runs, so a change made after the call can still show
    /// up in the tick.
    /// </summary>
    public void SendBattleTickEvent(FightResultAnalytics fightResultAnalytics) =>
        SendGuarded<KVTBattleTickEvent>(record =>
            record.Fill(fightResultAnalytics.playerAnalyticData, fightResultAnalytics.matchAnalyticData));

    public void SendBattleEndedEvent(
        FightResult? fightResult, FightResultAnalytics? fightResultAnalytics, CommonAnalyticData? commonAnalyticData)
    {
        // Only the analytics object itself is tested: without it nothing is sent, while a null
        // fightResult or commonAnalyticData still gives a record. The var patterns take the two
        // references now, but their figures are read later, in Fill.
        if (fightResultAnalytics is { playerAnalyticData: var player, matchAnalyticData: var match })
        {
            SendGuarded<KVTBattleEndedEvent>(record => record.Fill(player, match, fightResult, commonAnalyticData));
        }
    }

    public void SendBattleReconnectEvent(
        KVTBattleReconnectEvent.ReconnectType reconnectType,
        int reconnectDuration,
        bool isMaster,
        string matchUuid,
        int userTeam,
        int mapId) => SendGuarded<KVTBattleReconnectEvent>(record =>
        record.Fill(reconnectType, reconnectDuration, isMaster, matchUuid, userTeam, mapId));

    public void SendBattleActionEvent(
        string matchUuid,
        int userTeam,
        int mapId,
        int roundTime,
        KVTBattleActionEvent.ActionType actionType,
        int killerId,
        int victimId,
        Vector3 position) => SendGuarded<KVTBattleActionEvent>(record =>
        record.Fill(matchUuid, userTeam, mapId, roundTime, actionType, victimId, position));

    public void SendAdvertRequestEvent(string requestSource, bool result) =>
        SendGuarded<KVTAdvertRequestEvent>(record => record.Fill(requestSource, result));

    public void SendAdvertImpressionEvent(string requestSource) =>
        SendGuarded<KVTAdvertImpressionEvent>(record => record.Fill(requestSource));

    public void SendAdvertValidatedEvent(string requestSource) =>
        SendGuarded<KVTAdvertValidatedEvent>(record => record.Fill(requestSource));

    /// <summary>
    /// The conversion sits inside the lambda, so it runs on the main thread and under the guard.
    /// </summary>
    public void SendDiscipleObtainedEvent(DiscipleModel discipleModel) =>
        SendGuarded<KVTDiscipleObtainedEvent>(record => record.Fill(DiscipleInfo.Of(discipleModel)));

    public void SendDiscipleFusedEvent(
        DiscipleUpgrageType upgradeType,
        int cost_sc,
        int cost_hc,
        int beforeGrage,
        int beforeTier,
        int afterGrade,
        int afterTier,
        int winnerTemplateId,
        IEnumerable<DiscipleModel> discipleLoosers)
    {
        // The look-ups and conversions stay inside the guarded work, so one that throws costs the
        // record and does not reach the code that reported the fusion.
        SendGuarded<KVTDiscipleFusedEvent>(record =>
        {
            // The sequence is enumerated here, not at the call. Pass a finished list that is not
            // changed afterwards; a lazy query over the inventory would be evaluated only now,
            // perhaps after the consumed disciples are gone.
            var consumed = KVTFormats.Crew(discipleLoosers);
            var carId = KVTFormats.CarOfDisciple(winnerTemplateId);
            // Six int arguments in a row: grade and tier after the fusion, the template, grade and
            // tier before it, then the car. Swapped values would still compile.
            DiscipleWinnerInfo winner = new(afterGrade, afterTier, winnerTemplateId, beforeGrage, beforeTier, carId);
            record.Fill(upgradeType, cost_sc, cost_hc, winner, consumed);
        });
    }

    public void SendDiscipleUsedEvent(DiscipleModel disciple) =>
        SendGuarded<KVTDiscipleUsedEvent>(record => record.Fill(disciple));

    public void SendInAppPurchaseEvent(
        string platformStore,
        float realCurrencyAmount,
        string realCurrencyType,
        string productName,
        string purchaseSource) => SendGuarded<KVTInappPurchaseEvent>(record => record.Fill(
            platformStore, realCurrencyAmount, realCurrencyType, productName, purchaseSource));

    public void SendCarUpgradeEvent(CarCommonData carCommonData, PlayerCommonData playerCommonData) =>
        SendGuarded<KVTCarUpgradeEvent>(record => record.Fill(carCommonData, playerCommonData));

    public void SendCarRebalanceEvent(
        CarCommonData carCommonData, PlayerCommonData playerCommonData, int statsRearranged) =>
        SendGuarded<KVTCarRebalanceEvent>(record => record.Fill(carCommonData, playerCommonData, statsRearranged));

    /// <summary>
    /// Guarded even with no values of its own, because creating a record reads the player's level
    /// and spender state from the game model.
    /// </summary>
    public void SendRateUsPresentedEvent() => SendGuarded<KVTRateUsPresentedEvent>();

    public void SendRateUsInteractedEvent(KVTRateUsInteractedEvent.RateUsInteractionType action) =>
        SendGuarded<KVTRateUsInteractedEvent>(record => record.Fill(action));
}
