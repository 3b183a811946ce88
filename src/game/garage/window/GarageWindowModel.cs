/*
 * Gives the garage window its cars and runs the requests on them, passing changes of money,
 * details and level on as events. Init hooks the player's data and DeInit unhooks it, so the two
 * must be called in pairs. The requests raise Operating while they run, and its event is what the
 * window uses to cover itself. The car lists are computed from the content and the player model at
 * each read, so they need no refresh but give new objects every time.
 */
namespace Skidova.Game.Garage;

/// <summary>The garage's list of cars, and what the player can do with one: select, buy, upgrade or take it.</summary>
public sealed class GarageWindowModel(ISubsystemProvider provider, MainWindow mainWindowInstance, Camera metaCamera)
{
    private readonly GradingSystem gradingSystem = provider.GetSubsystem<GradingSystem>();
    private readonly EngineThread engineThread = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly CurrencyPopupSystem currencyPopupSystem = provider.GetSubsystem<CurrencyPopupSystem>();
    private readonly GarageCarComparator comparator = new();
    /// <summary>
    /// Filled at the first read of AllDisciples and dropped by DeInit, so the list is made at most
    /// once between two closings. A change of the crew in between does not make a new list.
    /// </summary>
    private List<DiscipleGUIModel>? allDisciplesCached;

    public event Action<bool>? OperatingEvent;

    public event Action? CurrencyUpdated;

    public event Action? DetailsUpdated;

    public event Action? PlayerLevelChanged;

    /// <summary>What the player lacks for a car's next grade.</summary>
    [Flags]
    public enum UpgradeFailReason
    {
        /// <summary>
        /// Each shortage has its own bit, so several fit in one value: soft and details both
        /// lacking give 2 | 4 = 6.
        /// </summary>
        None = 0,
        SoftLow = 2,
        SpecificDetailsLow = 4,
        HardLow = 8,
    }

    public ISubsystemProvider SubsystemProvider => provider;

    public SoftTutorialCoordinator TutorialCoordinator { get; } = new();

    public MainWindow MainWindowInstance => mainWindowInstance;

    public Camera GarageCamera => metaCamera;

    public GameplayModel GameplayModel { get; } = provider.GetSubsystem<GameplayModel>();

    public SoundSystem SoundSystem { get; } = provider.GetSubsystem<SoundSystem>();

    public KVTSystem KVTSystem { get; } = provider.GetSubsystem<KVTSystem>();

    public NotificationSystem NotificationSystem { get; } = provider.GetSubsystem<NotificationSystem>();

    /// <summary>
    /// Raises the event at every assignment, even when the value stays the same. A purchase
    /// followed by a selection request reports true, true, false, false, so subscribers must not
    /// count the calls.
    /// </summary>
    public bool Operating
    {
        get;
        private set
        {
            field = value;
            OperatingEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// Builds a new dictionary and new models at each read, so keep the result when several lookups
    /// are needed, and compare cars by id. It lists cars the player has not bought as well, and
    /// looking up a car that is hidden in the garage throws.
    /// </summary>
    public Dictionary<int, GarageCarGUIModel> GarageCars => VisibleCars.ToDictionary(
        car => car.id, car => new GarageCarGUIModel(GameplayModel, gradingSystem, NotificationSystem, car));

    /// <summary>
    /// The sort is stable: cars with the same order number keep the sequence they have in the
    /// content.
    /// </summary>
    public List<GarageCarGUIModel> SortedPlayerCars => [.. GarageCars.Values.Order(comparator)];

    /// <summary>The selected car, or the first one when the garage does not list that.</summary>
    public GarageCarGUIModel? CurrentCar =>
        GarageCars.GetValueOrDefault(PlayerModel.SelectedCar.Value) ?? SortedPlayerCars.FirstOrDefault();

    /// <summary>
    /// Reads the inventory only when the cache is empty.
    /// </summary>
    public List<DiscipleGUIModel> AllDisciples =>
        allDisciplesCached ??= DiscipleGUIModel.AllOf(PlayerModel.Inventory);

    /// <summary>
    /// Comes from the content and not from the inventory, which is why unbought cars are listed
    /// too.
    /// </summary>
    private static IEnumerable<CarData> VisibleCars =>
        ContentManager.Instance.Map.CarStorage.Objects.Values.Where(car => car.visibleInGarage);

    private PlayerModel PlayerModel => GameplayModel.PlayerModel;

    /// <summary>
    /// True when the two values share a bit: 6 and 4 give 4, so true, while 2 and 4 give 0. A flag
    /// of None is therefore never found.
    /// </summary>
    public static bool CheckFailReason(UpgradeFailReason reason, UpgradeFailReason flag) => (reason & flag) != 0;

    /// <summary>
    /// Calling this twice without DeInit would hook the handlers twice, and each change would be
    /// reported twice.
    /// </summary>
    public void Init()
    {
        GameplayModel.PlayerMoney.CurrencyChanged += OnCurrencyChanged;
        GameplayModel.DetailsController.DetailsChangedOnMainThread += OnDetailsChanged;
        PlayerModel.Profile.Level.Changed += OnLevelChanged;
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.GarageTransferTriggerId);
        TutorialCoordinator.Init(provider, UIWindowType.GarageWindow, casesTotal: 4);
        // Not awaited: a failing intro goes to the error handler and does not hold up the opening
        // of the garage.
        TutorialCoordinator.TryExecuteIntro().Catch(UIManager.ErrorHandler);
    }

    public void DeInit()
    {
        GameplayModel.PlayerMoney.CurrencyChanged -= OnCurrencyChanged;
        GameplayModel.DetailsController.DetailsChangedOnMainThread -= OnDetailsChanged;
        PlayerModel.Profile.Level.Changed -= OnLevelChanged;
        TutorialCoordinator.DeInit();
        // Makes the next opening read the crew from the inventory again.
        allDisciplesCached = null;
    }

    /// <summary>Resolves whatever the server answers: the player model tells which car is selected.</summary>
    public Promise SelectCar(int id)
    {
        // Nothing to ask the server, so Operating stays untouched and the window is not covered.
        if (PlayerModel.SelectedCar.Value == id)
        {
            return Promise.Resolved();
        }

        Operating = true;
        return engineThread
            .RunAndReport(
                async () =>
                {
                    EngineConsole.Info("SelectCar request sent");
                    return (await GameplayModel.MetaGameplay.RequestSelectCarId(id)).ReceivedData.OperationResult;
                },
                result => EngineConsole.Info($"SelectCar request resulted: {result}"))
            .Then(_ => { })
            .Finally(() => Operating = false);
    }

    /// <summary>Buys the car and selects it for battle.</summary>
    public Promise PurchaseCar(int carId, bool useSoft)
    {
        // Stays raised over both steps. The selection is chained inside, so the returned promise
        // settles only after it, and a failed purchase never gets to it.
        Operating = true;
        return GameplayModel.PlayerCars.PurchaseCar(carId, useSoft)
            .Then(() => SelectCar(carId))
            .Finally(() => Operating = false);
    }

    /// <summary>Gives null, without asking the server, when there is no next grade or it is too dear.</summary>
    public Promise<UpgradeResult?> UpgradeCar(int carId, GradingSystem.UpgradeCostType upgradeCostType)
    {
        // Both checks are made on the player's own data before Operating is raised. The caller can
        // thus tell null, where nothing was sent, from a result with Success false, where the
        // upgrade was tried.
        if (!gradingSystem.CheckCarCanBeUpgraded(carId)
            || !gradingSystem.CheckEnoughResourcesToGrade(carId, upgradeCostType))
        {
            return Promise<UpgradeResult?>.Resolved(null);
        }

        Operating = true;
        return gradingSystem.UpgradeCar(carId, upgradeCostType).Select<UpgradeResult?>(request =>
        {
            // Lowered before the result is passed on, so the caller's next step finds the model
            // idle.
            Operating = false;
            if (request is { Succeeded: true })
            {
                SendCarUpgradeEvent(request);
            }

            // A null request counts as a failure and leaves ParametersChanges null, so check
            // Success before reading the changes.
            return new UpgradeResult(request is { Succeeded: true }, carId, request?.ReceivedData.ParametersChanges);
        });
    }

    public Promise<List<GenericReward>> ChooseRewardCar(int carId)
    {
        Operating = true;
        var choice = GameplayModel.RewardChoiceController;
        // The choice is sent as the car's place among the decision's cars and not as its id: the
        // third car goes as 2.
        var position = choice.GetDecisionAssociatedCars().FindIndex(car => car.id == carId);
        // A promise of its own, which stays unsettled after a failure. Code that must run either
        // way should follow OperatingEvent instead.
        var chosen = new Promise<List<GenericReward>>();
        choice.RequestDecisionRewardChoice(choice.AvailableDecision, position).Done(
            rewards =>
            {
                // Lowered first, so whoever takes the rewards no longer sees a running request.
                Operating = false;
                chosen.Resolve(rewards);
            },
            error =>
            {
                // The failure ends here: the caller only ever hears of rewards.
                Operating = false;
                UIManager.ErrorHandler(error);
            });
        return chosen;
    }

    public bool EnoughResourcesToPurchaseCar(GarageCarGUIModel carModel, bool useSoft) =>
        GameplayModel.PlayerCars.EnoughResourcesToPurchaseCar(carModel.Id, useSoft);

    public bool CheckSufficiencyForUpgrade(int carId, out UpgradeFailReason reason)
    {
        // All three checks run, so the reason names every shortage and not just the first. Lacking
        // only hard currency gives HardLow and a false result even when soft would do, so a caller
        // interested in one currency has to read its flag.
        reason = (gradingSystem.CheckEnoughMoneyToGrade(carId, MoneyType.Soft) ? 0 : UpgradeFailReason.SoftLow)
            | (gradingSystem.CheckEnoughMoneyToGrade(carId, MoneyType.Hard) ? 0 : UpgradeFailReason.HardLow)
            | (gradingSystem.CheckEnoughDetailsToGrade(carId) ? 0 : UpgradeFailReason.SpecificDetailsLow);
        return reason == UpgradeFailReason.None;
    }

    /// <summary>
    /// The car must be in the player's inventory, or the lookup throws. Missing parameter changes
    /// become an empty dictionary.
    /// </summary>
    public TierUpgradePopupWindowModel CreateTierUpgradeModel(int carId, Dictionary<string, float>? newParameters) =>
        new(PlayerModel.Inventory.Cars[carId], newParameters ?? []);

    public void ShowBankChestPage()
    {
        KVTSystem.SendPageViewedEvent(nameof(UIWindowType.GarageWindow), nameof(BankTab.Chest), "Button");
        UIManager.Instance.ShowWindow(
            UIWindowType.BankWindow, new BankWindowContext(new BankWindowModel(provider, BankTab.Chest)));
    }

    public void ShowCurrencyWindow(int moneyType) => currencyPopupSystem.OpenCurrencyWindow(moneyType);

    /// <summary>The caller disposes of the doll.</summary>
    public GarageCarDoll GetCarModel3D(int carId) => SharedResourceHelper.Instance.GetGarageCarDoll(carId);

    public void SetAllCarsAsWatched()
    {
        foreach (var car in VisibleCars)
        {
            NotificationSystem.SetElementNotification(ElementNotificationType.GarageCar, car.id);
        }

        // Saved once after the loop and not once for each car.
        NotificationSystem.SaveChanges();
    }

    /// <summary>
    /// Searches the inventory at each call, without the cache of AllDisciples, and gives an empty
    /// list for a car without crew.
    /// </summary>
    public List<DiscipleGUIModel> GetDiscpilesForCar(int carId) =>
    [
        .. from member in PlayerModel.Inventory.Disciples.Values
           where member.InstalledInCarId.Value == carId
           select new DiscipleGUIModel(member),
    ];

    private void SendCarUpgradeEvent(CarUpgradeRequest request)
    {
        var carId = request.SendData.CarTemplateId;
        var changes = request.ReceivedData.MoneyChanges;
        // An entry for hard currency means the upgrade was paid that way, and only it is reported.
        // Otherwise both the car's own details and soft are: changes of -20 details and -500 soft
        // give (20, 500, 0), and -30 hard gives (0, 0, 30).
        var (parts, soft, hard) = changes.ContainsKey(MoneyType.Hard)
            ? (0, 0, Spent(MoneyType.Hard))
            : (Spent(GameplayModel.DetailsController.GetCarDetailsMoneyType(carId)), Spent(MoneyType.Soft), 0);
        KVTSystem.SendCarUpgradeEvent(new(GameplayModel, carId, parts, soft, hard), new(GameplayModel, carId));

        // Turns a signed change into an amount, and a currency that is missing from the changes
        // into 0.
        int Spent(int moneyType) => Math.Abs(changes.GetValueOrDefault(moneyType));
    }

    private void OnCurrencyChanged() => CurrencyUpdated?.Invoke();

    private void OnDetailsChanged(int detailId, int previous, int current) => DetailsUpdated?.Invoke();

    /// <summary>
    /// Handlers of this event rebuild the scene, so the call is handed over to the engine thread.
    /// The subscribers are read when it runs there, so one that has left by then is not called.
    /// </summary>
    private void OnLevelChanged(int previous, int current) =>
        engineThread.ExecuteOnEngineThread(() => PlayerLevelChanged?.Invoke());

    /// <summary>The garage's order of cars: by their content order, smaller first.</summary>
    public sealed class GarageCarComparator : IComparer<GarageCarGUIModel>
    {
        /// <summary>
        /// A missing car counts as order 0. Equal numbers compare as 0, which leaves it to the
        /// stable sort to keep their sequence.
        /// </summary>
        public int Compare(GarageCarGUIModel? x, GarageCarGUIModel? y) =>
            (x?.ContentData.order ?? 0).CompareTo(y?.ContentData.order ?? 0);
    }

    /// <summary>The server's answer to an upgrade, with the change of each parameter.</summary>
    public sealed record UpgradeResult(bool Success, int CarId, Dictionary<string, float>? ParametersChanges);
}
