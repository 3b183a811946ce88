using Skidova.Protocol.Schema;

namespace Skidova.Game.MetaModel;

// Cars, crew members and details.
public sealed partial class MetaGameplayServer
{
    public Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestSelectCarId(int carTemplateId) =>
        SendAndAwaitUpdate(new SelectCarRequestT { CarId = carTemplateId }, NewPlainRequest());

    public Task<PurchaseCarComplexRequest> RequestCarPurchase(int carTemplateId, bool soft) =>
        SendAndAwaitUpdate(
            new CarPurchaseRequestT { CarId = carTemplateId, Soft = soft }, new PurchaseCarComplexRequest(playerModel));

    public Task<CarUpgradeRequest> RequestCarUpgrade(int carTemplateId, int[] currenciesIds) =>
        SendAndAwaitUpdate(
            new UpgradeCarRequestT { CarId = carTemplateId, Currencies = [.. currenciesIds] },
            new CarUpgradeRequest(playerModel, new(carTemplateId, currenciesIds)));

    public Task<PlayerDecisionRewardRequest> RequestPlayerDecisionReward(int decisionId, int choosenOptionId) =>
        SendAndAwaitUpdate(
            new PlayerDecisionRequestT { DecisionId = decisionId, ChosenOptionId = choosenOptionId },
            new PlayerDecisionRewardRequest(playerModel, new(decisionId, choosenOptionId)));

    public Task<FuseDetailsRequest> RequestDetailFuse(int detailId, int count, bool universal) =>
        SendAndAwaitUpdate(
            new DetailsFuseRequestT { DetailId = detailId, Count = count, Universal = universal },
            new FuseDetailsRequest(playerModel, new(detailId, count, universal)));

    public Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestDiscipleInstall(
        string discipleId, int carTemplateId) =>
        SendAndAwaitUpdate(
            new DiscipleInstallInCarRequestT { DiscipleId = discipleId, CarId = carTemplateId }, NewPlainRequest());

    public Task<CommonComplexRequest<SendDataBase, ReceivedDataBase>> RequestDiscipleUninstall(string discipleId) =>
        SendAndAwaitUpdate(new DiscipleUninstallRequestT { DiscipleId = discipleId }, NewPlainRequest());

    public Task<DisciplesFuseComplexRequest> RequestDiscipleFuse(string targetDiscipleId, string sacrificeDiscipleId) =>
        SendAndAwaitUpdate(
            new DiscipleFuseRequestT { TargetDiscipleId = targetDiscipleId, SacrificeDiscipleId = sacrificeDiscipleId },
            new DisciplesFuseComplexRequest(playerModel));

    public Task<DisciplesMultiFuseComplexRequest> RequestDiscipleMultiFuse(
        string targetDiscipleId, IEnumerable<string> sacrificeDisciplesIds) =>
        SendAndAwaitUpdate(
            new DisciplesMultiFuseRequestT
            {
                TargetDiscipleId = targetDiscipleId,
                SacrificeDisciplesIds = [.. sacrificeDisciplesIds],
            },
            new DisciplesMultiFuseComplexRequest(playerModel));

    public Task<DisciplesEvolveComplexRequest> RequestDiscipleEvolve(
        string targetDiscipleId, string sacrificeDiscipleId, bool choosen) =>
        SendAndAwaitUpdate(
            new DiscipleEvolveRequestT
            {
                TargetDiscipleId = targetDiscipleId,
                SacrificeDiscipleId = sacrificeDiscipleId,
                Choosen = choosen,
            },
            new DisciplesEvolveComplexRequest(playerModel, new(targetDiscipleId, sacrificeDiscipleId)));

    /// <summary>A developer cheat.</summary>
    public Task<bool> RequestDiscipleAdd(int templateId, int tier, int grade, float upgradeProgress) =>
        Send(new DiscipleAddRequestT
        {
            TemplateId = templateId,
            Tier = (sbyte)tier,
            Grade = (sbyte)grade,
            UpgradeProgress = upgradeProgress,
        });

    private CommonComplexRequest<SendDataBase, ReceivedDataBase> NewPlainRequest() => new(playerModel, new());
}
