using static Skidova.Game.Services.KVTCarUpgradeEvent;
using static Skidova.Game.Services.KVTDiscipleFusedEvent;
using static Skidova.Game.Services.KVTTutorialStepEvent;

namespace Skidova.Game.Services;

public sealed partial class KVTSystem
{
    public void SendPageViewedEvent(string? source, string? target, string? context = null) =>
        Send(header => new KVTPageViewedEvent(header, source, target, context));

    public void SendTutorialStepEvent(string tutorialStepName, int tutorialStepIndex, TutorialType tutorialType) =>
        Send(header => new KVTTutorialStepEvent(header, tutorialStepName, tutorialStepIndex, tutorialType));

    public void SendTutorialSkipEvent(string tutorialStepName, int tutorialStepIndex, TutorialType tutorialType) =>
        Send(header => new KVTTutorialSkipEvent(header, tutorialStepName, tutorialStepIndex, tutorialType));

    public void SendClientDeviceEvent() => Send(header => new KVTClientDeviceEvent(header));

    public void SendConnectionFailureEvent(int errorCode, string errorMessage) =>
        Send(header => new KVTConnectionFailureEvent(header, errorCode, errorMessage));

    public void SendLoginAttemptEvent() => Send(header => new KVTLoginAttemptEvent(header));

    public void SendLoginFailureEvent(int errorCode, string errorMessage) =>
        Send(header => new KVTLoginFailureEvent(header, errorCode, errorMessage));

    public void SendGameLaunchEvent(string appsFlyerId) => Send(header => new KVTGameLaunchEvent(header, appsFlyerId));

    public void SendBattleSearchStartedEvent() =>
        SendGuarded(header => new KVTBattleSearchStartedEvent(header, lastBattleSearchStartedSource));

    public void SendBattleLoadingStartedEvent(string matchGuid, int userTeam, int mapId, int timeInMM) =>
        SendGuarded(header => new KVTBattleLoadingStartedEvent(header, matchGuid, userTeam, mapId, timeInMM));

    /// <summary>
    /// Makes the record for <see cref="SendBattleStartedEvent"/> on this thread: as far as it could be filled, or null
    /// when it could not be made at all.
    /// </summary>
    public KVTBattleStartedEvent? PrepareBattleStartedEvent(
        string matchGuid, int userTeam, int mapId, int timeInMM, CommonAnalyticData commonAnalyticData)
    {
        KVTBattleStartedEvent? record = null;
        EngineConsole.Guard(() =>
        {
            record = kvtEventFactory.CreateEvent(
                header => new KVTBattleStartedEvent(header, matchGuid, userTeam, mapId, timeInMM));
            record.Fill(commonAnalyticData);
        });
        return record;
    }

    public void SendBattleStartedEvent(
        KVTBattleStartedEvent eventInstance,
        float timeConnected,
        int connectingDuration,
        int zeroTeamCount,
        int firstTeamCount,
        bool isMaster) => OnMainThread(() => EngineConsole.Guard(() =>
    {
        var teams = KVTFormats.Teams(zeroTeamCount, firstTeamCount);
        eventInstance.Complete(timeConnected, connectingDuration, teams, isMaster);
        Post(eventInstance);
    }));

    public void SendBattleTickEvent(FightResultAnalytics fightResultAnalytics) => SendGuarded(header =>
        new KVTBattleTickEvent(
            header, fightResultAnalytics.playerAnalyticData, fightResultAnalytics.matchAnalyticData));

    public void SendBattleEndedEvent(
        FightResult? fightResult, FightResultAnalytics? fightResultAnalytics, CommonAnalyticData? commonAnalyticData)
    {
        if (fightResultAnalytics is { playerAnalyticData: var player, matchAnalyticData: var match })
        {
            SendGuarded(header => new KVTBattleEndedEvent(header, player, match, fightResult, commonAnalyticData));
        }
    }

    public void SendBattleReconnectEvent(
        KVTBattleReconnectEvent.ReconnectType reconnectType,
        int reconnectDuration,
        bool isMaster,
        string matchUuid,
        int userTeam,
        int mapId) => SendGuarded(header =>
        new KVTBattleReconnectEvent(header, reconnectType, reconnectDuration, isMaster, matchUuid, userTeam, mapId));

    public void SendBattleActionEvent(
        string matchUuid,
        int userTeam,
        int mapId,
        int roundTime,
        KVTBattleActionEvent.ActionType actionType,
        int killerId,
        int victimId,
        Vector3 position) => SendGuarded(header =>
        new KVTBattleActionEvent(header, matchUuid, userTeam, mapId, roundTime, actionType, victimId, position));

    public void SendAdvertRequestEvent(string requestSource, bool result) =>
        SendGuarded(header => new KVTAdvertRequestEvent(header, requestSource, result));

    public void SendAdvertImpressionEvent(string requestSource) =>
        SendGuarded(header => new KVTAdvertImpressionEvent(header, requestSource));

    public void SendAdvertValidatedEvent(string requestSource) =>
        SendGuarded(header => new KVTAdvertValidatedEvent(header, requestSource));

    public void SendDiscipleObtainedEvent(DiscipleModel discipleModel) =>
        SendGuarded(header => new KVTDiscipleObtainedEvent(header, DiscipleInfo.Of(discipleModel)));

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
        var consumed = KVTFormats.Crew(discipleLoosers);
        SendGuarded(header =>
        {
            var carId = KVTFormats.CarOfDisciple(winnerTemplateId);
            DiscipleWinnerInfo winner = new(afterGrade, afterTier, winnerTemplateId, beforeGrage, beforeTier, carId);
            return new KVTDiscipleFusedEvent(header, upgradeType, cost_sc, cost_hc, winner, consumed);
        });
    }

    public void SendDiscipleUsedEvent(DiscipleModel disciple) =>
        SendGuarded(header => new KVTDiscipleUsedEvent(header, disciple));

    public void SendInAppPurchaseEvent(
        string platformStore,
        float realCurrencyAmount,
        string realCurrencyType,
        string productName,
        string purchaseSource) => SendGuarded(header => new KVTInappPurchaseEvent(
            header, platformStore, realCurrencyAmount, realCurrencyType, productName, purchaseSource));

    public void SendCarUpgradeEvent(CarCommonData carCommonData, PlayerCommonData playerCommonData) =>
        SendGuarded(header => new KVTCarUpgradeEvent(header, carCommonData, playerCommonData));

    public void SendCarRebalanceEvent(
        CarCommonData carCommonData, PlayerCommonData playerCommonData, int statsRearranged) =>
        SendGuarded(header => new KVTCarRebalanceEvent(header, carCommonData, playerCommonData, statsRearranged));

    public void SendRateUsPresentedEvent() => SendGuarded(header => new KVTRateUsPresentedEvent(header));

    public void SendRateUsInteractedEvent(KVTRateUsInteractedEvent.RateUsInteractionType action) =>
        SendGuarded(header => new KVTRateUsInteractedEvent(header, action));
}
