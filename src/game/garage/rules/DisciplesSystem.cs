/*
 * Checks crew actions against the local inventory and settings, and sends those that pass to the
 * server. An action refused locally resolves at once without a request; the others go through Run,
 * which reports them to the console, and a failed request becomes an ordinary negative result.
 * Inventory events are passed on separately through the engine thread, so listeners learn of
 * changes from the events and callers learn of the outcome from the promise. Init must come before
 * any other call, since the checks and requests read the subsystems it stores.
 */
namespace Skidova.Game.Garage;

/// <summary>
/// The client's rules for crew members, and the requests that install, fuse and evolve them. Its events are raised on
/// the main thread, and its promises are never rejected.
/// </summary>
public sealed class DisciplesSystem : ISubsystem
{
    /// <summary>
    /// Stands both for an answer that reports no success and for a request that failed, so callers
    /// cannot tell the two apart by the message.
    /// </summary>
    private const string ServerRefused = "server returned false";

    private GameplayModel gameplayModel = null!;
    private EngineThread engineThread = null!;

    public event Action<string>? DiscipleAddedEvent;

    public event Action<string>? DiscipleRemovedEvent;

    public event Action<string>? DiscipleUpdatedEvent;

    /// <summary>
    /// Carries the member's id and the id of the car that the member is in now.
    /// </summary>
    public event Action<string, int>? DiscipleInstalledInCarEvent;

    /// <summary>
    /// Carries the member's id and the id of the car that the member has left.
    /// </summary>
    public event Action<string, int>? DiscipleUninstalledFromCarEvent;

    private static DisciplesSettingsData Settings => ContentManager.Instance.Map.DisciplesSettingsData;

    private MetaGameplayServer Server => gameplayModel.MetaGameplay;

    private InventoryModel Inventory => gameplayModel.PlayerModel.Inventory;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        // Assigned before the subscriptions, because Inventory is reached through it.
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        Inventory.DiscipleAddedEvent += OnAdded;
        Inventory.DiscipleRemovedEvent += OnRemoved;
        Inventory.DiscipleCarChangedEvent += OnCarChanged;
        Inventory.DiscipleGradeChangedEvent += OnUpdated;
        Inventory.DiscipleTierChangedEvent += OnUpdated;
        Inventory.DiscipleUpgradeProgressChangedEvent += OnUpdated;
    }

    /// <summary>
    /// Mirrors Init: a handler added there must be removed here, or the inventory keeps calling
    /// this system.
    /// </summary>
    public void Deinit()
    {
        Inventory.DiscipleAddedEvent -= OnAdded;
        Inventory.DiscipleRemovedEvent -= OnRemoved;
        Inventory.DiscipleCarChangedEvent -= OnCarChanged;
        Inventory.DiscipleGradeChangedEvent -= OnUpdated;
        Inventory.DiscipleTierChangedEvent -= OnUpdated;
        Inventory.DiscipleUpgradeProgressChangedEvent -= OnUpdated;
    }

    /// <summary>
    /// Counts by walking all the player's crew members, as no crew list is kept for each car.
    /// </summary>
    public int GetDisciplesCountInCar(int playerCarId) => CrewOf(playerCarId).Count();

    /// <summary>Appends the car's crew to the list. False when it has none.</summary>
    public bool GetDisciplesInCar(int playerCarId, List<DiscipleModel> resultDesciples)
    {
        // The list may already hold members, so the result compares counts and not emptiness: 2
        // entries before and 2 after give false.
        var before = resultDesciples.Count;
        resultDesciples.AddRange(CrewOf(playerCarId));
        return resultDesciples.Count > before;
    }

    /// <summary>
    /// A member fits just the car named in its own data, and that car must have a free place: with
    /// a maximum of 3, a crew of 2 passes and a crew of 3 does not. An unknown member or missing
    /// data yields null, which equals no car id, so the answer is false.
    /// </summary>
    public bool CheckDiscipleCanBeInstalledInCar(string discipleInstanceId, int playerCarId) =>
        Inventory.GetPlayerDisciple(discipleInstanceId)?.GetDiscipleData()?.CarId == playerCarId
        && GetDisciplesCountInCar(playerCarId) < Settings.MaxDisciplesInCar;

    /// <summary>
    /// An unknown id gives null, which does not match the pattern, so it counts as not removable.
    /// </summary>
    public bool CheckDiscipleCanBeUninstalled(string discipleInstanceId) =>
        Inventory.GetPlayerDisciple(discipleInstanceId) is { InstalledInCarId.Value: not DiscipleModel.NoCar };

    /// <summary>
    /// The settings decide by tier and grade together; an unknown id is refused.
    /// </summary>
    public bool CheckDiscipleCanBeFuseTarget(string discipleInstanceId) =>
        Inventory.GetPlayerDisciple(discipleInstanceId) is { } target
        && Settings.CanBeFuseTarget(target.CurrentTier, target.CurrentGrade);

    /// <summary>
    /// The cost depends on the target's tier and the number of members given up, not on who they
    /// are. Having exactly the cost is enough.
    /// </summary>
    public bool CheckEnoughResourcesForDiscipleFusing(string discipleInstanceId, int count) =>
        Inventory.GetPlayerDisciple(discipleInstanceId) is { } target
        && Settings.FuseCost(target.CurrentTier, count) <= gameplayModel.PlayerMoney.SoftCurrency;

    /// <summary>
    /// The ids must differ, so a member cannot be used up to evolve itself. Both must be in the
    /// inventory, and the settings then compare their tiers and grades.
    /// </summary>
    public bool CheckDisciplesCanBeEvolved(string targetDiscipleId, string sourceDiscipleId) =>
        targetDiscipleId != sourceDiscipleId
        && Inventory.GetPlayerDisciple(targetDiscipleId) is { } target
        && Inventory.GetPlayerDisciple(sourceDiscipleId) is { } source
        && Settings.CanEvolve(target.CurrentTier, target.CurrentGrade, source.CurrentTier, source.CurrentGrade);

    /// <param name="choosenOne">The player picks who stays and pays in hard money; otherwise it is soft.</param>
    public bool CheckEnoughResourcesForDiscipleEvolving(string discipleInstanceId, bool choosenOne) =>
        Inventory.GetPlayerDisciple(discipleInstanceId) is { CurrentTier.Value: var tier }
        && tier < Settings.TiersCount - 1
        && gameplayModel.PlayerMoney.IsEnoughMoney(
            choosenOne ? MoneyType.Hard : MoneyType.Soft, Settings.EvolveCost(tier, choosenOne));

    /// <summary>A developer cheat.</summary>
    public Promise<bool> AddDisciple(int templateId, int tier, int grade, float upgradeProgress) =>
        Run(nameof(AddDisciple), () => Server.RequestDiscipleAdd(templateId, tier, grade, upgradeProgress))
            .OrElse(false);

    /// <summary>
    /// True just when the server confirms the installation. A local refusal, a negative answer and
    /// a failed request all give false.
    /// </summary>
    public Promise<bool> InstallDiscipleInCar(string discipleInstanceId, int playerCarId) =>
        CheckDiscipleCanBeInstalledInCar(discipleInstanceId, playerCarId)
            ? Run(nameof(InstallDiscipleInCar), () => Server.RequestDiscipleInstall(discipleInstanceId, playerCarId))
                .Select(request => request.Succeeded)
                .OrElse(false)
            : Promise<bool>.Resolved(false);

    /// <summary>
    /// Works as installing does: false covers a member who is in no car, a negative answer and a
    /// failed request.
    /// </summary>
    public Promise<bool> UninstallDisciple(string discipleInstanceId) =>
        CheckDiscipleCanBeUninstalled(discipleInstanceId)
            ? Run(nameof(UninstallDisciple), () => Server.RequestDiscipleUninstall(discipleInstanceId))
                .Select(request => request.Succeeded)
                .OrElse(false)
            : Promise<bool>.Resolved(false);

    public Promise<DiscipleFuseResultData> FuseDisciplesIntoDisciple(
        string targetDiscipleId, IEnumerable<string> sourceDisciplesIds)
    {
        // A copy, since the caller may change its selection while the request is on its way.
        List<string> sources = [.. sourceDisciplesIds];
        // The first check that fails supplies the message, so an unsuitable target is reported
        // even when money is short too. Null means that the request may go out.
        var refusal =
            !CheckDiscipleCanBeFuseTarget(targetDiscipleId) ? "disciple not found or has max grade"
            : !CheckEnoughResourcesForDiscipleFusing(targetDiscipleId, sources.Count) ? "not enough resources"
            : sources.Count == 0 ? "no disciples to fuse"
            : null;
        if (refusal is not null)
        {
            return Promise<DiscipleFuseResultData>.Resolved(DiscipleFuseResultData.Failure(refusal));
        }

        var failure = DiscipleFuseResultData.Failure(ServerRefused);
        // The target is read from the inventory after the server's success, so the result holds
        // the inventory's model at that time, or null if the member is no longer there.
        return Run(nameof(FuseDisciplesIntoDisciple), Fuse)
            .Select(fused => fused ? new(true, null, Inventory.GetPlayerDisciple(targetDiscipleId)) : failure)
            .OrElse(failure);

        // One source uses the single request and several use the multiple one. An empty list never
        // gets here, because it was refused above.
        async Task<bool> Fuse() => sources is [var only]
            ? (await Server.RequestDiscipleFuse(targetDiscipleId, only)).Succeeded
            : (await Server.RequestDiscipleMultiFuse(targetDiscipleId, sources)).Succeeded;
    }

    /// <summary>
    /// The member who survives is named by the server's answer and may not be the target, so
    /// callers should use the id in the result.
    /// </summary>
    public Promise<DiscipleEvolveResultData> EvolveDisciple(
        string targetDiscipleId, string sourceDiscipleId, bool choosenOne)
    {
        // Eligibility comes first, then money. The affordability check also fails for a member of
        // the last tier, which has no evolve cost to look up.
        var refusal =
            !CheckDisciplesCanBeEvolved(targetDiscipleId, sourceDiscipleId) ? "disciple cannot be evolved"
            : CheckEnoughResourcesForDiscipleEvolving(targetDiscipleId, choosenOne) ? null
            : $"not enough resources {(choosenOne ? "hard" : "soft")} currency";
        if (refusal is not null)
        {
            return Promise<DiscipleEvolveResultData>.Resolved(DiscipleEvolveResultData.Failure(refusal));
        }

        var failure = DiscipleEvolveResultData.Failure(ServerRefused);
        // The detail adds the flag to the first console line, as in "EvolveDisciple request sent
        // True".
        return Run(
                nameof(EvolveDisciple),
                () => Server.RequestDiscipleEvolve(targetDiscipleId, sourceDiscipleId, choosenOne),
                $" {choosenOne}")
            .Select(evolve => evolve.Succeeded ? new(true, evolve.ReceivedData.SurvivedDiscipleId, "") : failure)
            .OrElse(failure);
    }

    // Both lines are written by the worker, to the engine's console; the second once the outcome is handed over.
    private Promise<T> Run<T>(string operation, Func<Task<T>> request, string detail = "") =>
        engineThread.RunAndReport(
            () =>
            {
                EngineConsole.Info($"{operation} request sent{detail}");
                return request();
            },
            outcome => EngineConsole.Info($"{operation} request resulted: {outcome}"));

    /// <summary>
    /// Evaluated lazily, so each use walks the inventory again and sees its current state.
    /// </summary>
    private IEnumerable<DiscipleModel> CrewOf(int carId) =>
        Inventory.Disciples.Values.Where(disciple => disciple.InstalledInCarId == carId);

    /// <summary>
    /// The event is read when the queued action runs, so the listeners of that moment are called,
    /// and having none is fine.
    /// </summary>
    private void OnAdded(DiscipleModel disciple) =>
        engineThread.ExecuteOnEngineThread(() => DiscipleAddedEvent?.Invoke(disciple.Id));

    private void OnRemoved(DiscipleModel disciple) =>
        engineThread.ExecuteOnEngineThread(() => DiscipleRemovedEvent?.Invoke(disciple.Id));

    /// <summary>
    /// Generic so that one handler fits the grade, tier and progress events whatever their value
    /// type. The values are dropped, and listeners get just the id.
    /// </summary>
    private void OnUpdated<T>(string id, T old, T now) =>
        engineThread.ExecuteOnEngineThread(() => DiscipleUpdatedEvent?.Invoke(id));

    /// <summary>
    /// One inventory event becomes one of two. Leaving for no car reports the old car; any other
    /// change reports the new one, so a move from car 3 to car 5 raises just the installed event,
    /// with 5.
    /// </summary>
    private void OnCarChanged(string id, int oldCar, int newCar) => engineThread.ExecuteOnEngineThread(
        newCar == DiscipleModel.NoCar
            ? () => DiscipleUninstalledFromCarEvent?.Invoke(id, oldCar)
            : () => DiscipleInstalledInCarEvent?.Invoke(id, newCar));
}
