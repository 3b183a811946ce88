/*
 * Sends the requests that change cars, crew members and details. Each operation but the cheat
 * builds a message, pairs it with a complex request and returns that request when it has settled,
 * so a failure or a time-out shows in its outcome. Where the request keeps what was asked, a
 * callback passes the packet number on to its own Setup; otherwise only the outcome and any
 * watched changes are reported.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

// Cars, crew members and details.
public sealed partial class MetaGameplayServer
{
    /// <summary>
    /// Nothing is recorded beyond the outcome; the new selection is to be read from the player
    /// model once the request has succeeded.
    /// </summary>
    public async Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestSelectCarId(int carTemplateId) =>
        await SendAndAwaitUpdate(new SelectCarRequestT { CarId = carTemplateId }, NewPlainRequest());

    /// <summary>
    /// The purchase reports its outcome alone, so the car bought has to be looked up in the player
    /// model.
    /// </summary>
    public async Task<PurchaseCarComplexRequest> RequestCarPurchase(int carTemplateId, bool soft) =>
        await SendAndAwaitUpdate(
            new CarPurchaseRequestT { CarId = carTemplateId, Soft = soft }, new PurchaseCarComplexRequest(playerModel));

    /// <summary>
    /// The request is made first and held in a local, since the callback needs it as well as the
    /// call.
    /// </summary>
    public async Task<CarUpgradeRequest> RequestCarUpgrade(int carTemplateId, int[] currenciesIds)
    {
        var upgrade = new CarUpgradeRequest(playerModel);
        // The spread gives the message its own copy of the ids, while Setup is handed the caller's
        // array, so leave that array unchanged until the request has settled.
        return await SendAndAwaitUpdate(
            new UpgradeCarRequestT { CarId = carTemplateId, Currencies = [.. currenciesIds] },
            upgrade,
            packetId => upgrade.Setup(packetId, carTemplateId, currenciesIds));
    }

    /// <summary>
    /// The same two ids go to the server and into the request, so the rewards can later be matched
    /// to the pick.
    /// </summary>
    public async Task<PlayerDecisionRewardRequest> RequestPlayerDecisionReward(int decisionId, int choosenOptionId)
    {
        var decision = new PlayerDecisionRewardRequest(playerModel);
        return await SendAndAwaitUpdate(
            new PlayerDecisionRequestT { DecisionId = decisionId, ChosenOptionId = choosenOptionId },
            decision,
            packetId => decision.Setup(packetId, decisionId, choosenOptionId));
    }

    /// <summary>
    /// What was really spent and received is taken from the update, so it may be compared with the
    /// detail and count asked for here, which the request keeps in SendData.
    /// </summary>
    public async Task<FuseDetailsRequest> RequestDetailFuse(int detailId, int count, bool universal)
    {
        var fuse = new FuseDetailsRequest(playerModel);
        return await SendAndAwaitUpdate(
            new DetailsFuseRequestT { DetailId = detailId, Count = count, Universal = universal },
            fuse,
            packetId => fuse.Setup(packetId, detailId, count, universal));
    }

    /// <summary>
    /// A plain request is enough, as the caller learns only whether the update was applied; the
    /// same holds for the uninstall.
    /// </summary>
    public async Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestDiscipleInstall(
        string discipleId, int carTemplateId) =>
        await SendAndAwaitUpdate(
            new DiscipleInstallInCarRequestT { DiscipleId = Check.ArgumentNotNull(discipleId), CarId = carTemplateId },
            NewPlainRequest());

    public async Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestDiscipleUninstall(
        string discipleId) =>
        await SendAndAwaitUpdate(
            new DiscipleUninstallRequestT { DiscipleId = Check.ArgumentNotNull(discipleId) }, NewPlainRequest());

    /// <summary>
    /// The two ids are not interchangeable: the first names the member that is kept, the second the
    /// one given up. Neither is stored in the returned request.
    /// </summary>
    public async Task<DisciplesFuseComplexRequest> RequestDiscipleFuse(
        string targetDiscipleId, string sacrificeDiscipleId) =>
        await SendAndAwaitUpdate(
            new DiscipleFuseRequestT
            {
                TargetDiscipleId = Check.ArgumentNotNull(targetDiscipleId),
                SacrificeDiscipleId = Check.ArgumentNotNull(sacrificeDiscipleId),
            },
            new DisciplesFuseComplexRequest(playerModel));

    /// <summary>
    /// The spread runs through the sequence at once, so it is read a single time and each id is
    /// checked before the request goes out. A null id is reported under the parameter's name, as
    /// the lambda's own name would mean nothing to the caller.
    /// </summary>
    public async Task<DisciplesMultiFuseComplexRequest> RequestDiscipleMultiFuse(
        string targetDiscipleId, IEnumerable<string> sacrificeDisciplesIds) =>
        await SendAndAwaitUpdate(
            new DisciplesMultiFuseRequestT
            {
                TargetDiscipleId = Check.ArgumentNotNull(targetDiscipleId),
                SacrificeDisciplesIds =
                [
                    .. Check.ArgumentNotNull(sacrificeDisciplesIds)
                        .Select(id => Check.ArgumentNotNull(id, nameof(sacrificeDisciplesIds))),
                ],
            },
            new DisciplesMultiFuseComplexRequest(playerModel));

    /// <summary>
    /// The target goes in as the first id and the sacrifice as the second, yet neither is assumed
    /// to stay: if the update removes the target, SurvivedDiscipleId names the sacrifice. Callers
    /// should go on with that id and not with the target's.
    /// </summary>
    public async Task<DisciplesEvolveComplexRequest> RequestDiscipleEvolve(
        string targetDiscipleId, string sacrificeDiscipleId, bool choosen)
    {
        var evolve = new DisciplesEvolveComplexRequest(playerModel);
        return await SendAndAwaitUpdate(
            new DiscipleEvolveRequestT
            {
                TargetDiscipleId = Check.ArgumentNotNull(targetDiscipleId),
                SacrificeDiscipleId = Check.ArgumentNotNull(sacrificeDiscipleId),
                Choosen = choosen,
            },
            evolve,
            packetId => evolve.Setup(packetId, targetDiscipleId, sacrificeDiscipleId));
    }

    /// <summary>A developer cheat.</summary>
    public async Task<bool> RequestDiscipleAdd(int templateId, int tier, int grade, float upgradeProgress) =>
        await Send(new DiscipleAddRequestT
        {
            TemplateId = templateId,
            Tier = (sbyte)tier,
            Grade = (sbyte)grade,
            UpgradeProgress = upgradeProgress,
        });

    /// <summary>
    /// Makes a new request for each call, since one settles only once and its completed task cannot
    /// be used again. The bare base records serve where there is nothing to add to the outcome.
    /// </summary>
    private CommonComplexRequest<SendDataBase, ReceivedDataBase> NewPlainRequest() => new(playerModel);
}
