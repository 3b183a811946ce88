/*
 * Runs the lobby screen: it connects the buttons and widgets to the model and opens the other
 * windows. Button handlers live from OnCreated to OnDestroyed, while widgets, model events and the
 * queue live from Init to DeInit, a pair that may repeat and that isInited keeps balanced. The
 * first frame after an Init lets the model show a waiting fight result. A press on the fight
 * button goes through StartBattle to the model with the room and map held here, which the cheat
 * canvas or UpdateChosenLevel may have replaced.
 */
using UserAccountInformation = Game.TransportStructures.UserAccountInformation;

namespace Skidova.Game.Lobby;

/// <summary>The lobby: the hub from which the player starts a fight and reaches every other screen.</summary>
public sealed class MainWindow : WindowView<MainWindowContext>
{
    private const string DefaultRoomName = "0";
    private const float ChangePictureInterval = 4;

    private readonly BattleQueue battleQueue = new();
    private readonly LobbyCarStand carStand = new();
    /// <summary>
    /// Replaced through OnRoomSettingsChanged and not reset by DeInit, so a room chosen once stays
    /// chosen when the lobby is initialized again.
    /// </summary>
    private string roomId = DefaultRoomName;
    /// <summary>
    /// Null stands for no chosen map; StartBattle then passes a null map on to the model.
    /// </summary>
    private LineAreaMapModel? chosenMapModel;
    /// <summary>
    /// Null when cheats are not allowed or no marker is found in the world, hence the
    /// null-conditional calls on it.
    /// </summary>
    private LobbyCheatCanvasMarker? cheatsCanvas;
    /// <summary>
    /// Set while an account choice is open, so that OnUserAuthenticated can tell the login that
    /// answers it from an ordinary one.
    /// </summary>
    private bool recoveryInProgress;
    /// <summary>
    /// False from Init until the first OnFrame after it, which shows the waiting fight result and
    /// sets it.
    /// </summary>
    private bool delayedInit;

    // Set only once the widgets are up: a full window that the account choice opens halfway through Init finds
    // nothing to release, and the lobby finishes initializing beneath it.
    private bool isInited;

    public required PlayerHeader Header { get; init; }

    public required SceneObject UiBlocker { get; init; }

    public required Button FightButton { get; init; }

    public required UIAnimationBase FightButtonAnimator { get; init; }

    public required List<UIAnimationBase> NotificationAnimators { get; init; }

    public required Button GarageButton { get; init; }

    public required Button ViewButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button ProfileButton { get; init; }

    public required Button MailButton { get; init; }

    public required MainWindowMenuButton ForgeButton { get; init; }

    /// <summary>Not open yet: it only explains.</summary>
    public required MainWindowMenuButton DisciplesButton { get; init; }

    public required MainWindowMenuButton QuestsButton { get; init; }

    /// <summary>Not open yet: it only explains.</summary>
    public required MainWindowMenuButton RatingButton { get; init; }

    /// <summary>Not open yet: it only explains.</summary>
    public required MainWindowMenuButton FriendsButton { get; init; }

    /// <summary>Not open yet: it only explains.</summary>
    public required MainWindowMenuButton InventoryButton { get; init; }

    /// <summary>Not open yet: it only explains.</summary>
    public required MainWindowMenuButton RaidsButton { get; init; }

    public required CryptoView CryptoView { get; init; }

    public required LineAreaBankWidget BankWidget { get; init; }

    public required CurrenciesPanel CurrenciesPanel { get; init; }

    public required Label FortuneCurrencyText { get; init; }

    public required ScrapWidget ScrapWidget { get; init; }

    public required Image GarageCar { get; init; }

    public required GroupNotificationView GarageNotification { get; init; }

    public required GroupNotificationView ScrapNotification { get; init; }

    public required GroupNotificationView QuestsNotification { get; init; }

    private static CommonSettings Settings => ContentManager.Instance.Map.SettingsData.commonSettings;

    private MainWindowModel Model => Context.Model;

    private ISubsystemProvider Provider => Model.SubsystemProvider;

    public void StartBattle(UIWindowType source)
    {
        if (string.IsNullOrEmpty(roomId))
        {
            return;
        }

        // During the hard tutorial, with randomizeTutorialRoom on, a random number replaces the
        // room name for this fight alone: roomId keeps its value, and the chosen map is still
        // sent.
        var isRandom = PreferencesHolder.Instance.HardTutorialActive && Settings.randomizeTutorialRoom;
        Model.StartFight(isRandom ? $"{Rng.Range(1, 1000)}" : roomId, chosenMapModel?.GameMapData, source);
    }

    public void UpdateChosenLevel(LineAreaMapModel? mapModel) => chosenMapModel = mapModel;

    public void SwagButtonHandler() => LobbyWindows.ShowRateUs(Provider);

    public void ToggleRoomSettings(bool isShown) => cheatsCanvas?.SetActiveRoomSettings(isShown);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Attached once per window object and not in Init, which can run again and would then make
        // a single press act twice.
        FightButton.Clicked += OnFightClicked;
        GarageButton.Clicked += OpenGarage;
        SettingsButton.Clicked += OpenSettings;
        ViewButton.Clicked += OpenFortune;
        ProfileButton.Clicked += OpenProfile;
        MailButton.Clicked += OpenMail;
        ForgeButton.Clicked += OpenFuse;
        QuestsButton.Clicked += OpenQuests;
    }

    protected override void OnDestroyed()
    {
        FightButton.Clicked -= OnFightClicked;
        GarageButton.Clicked -= OpenGarage;
        SettingsButton.Clicked -= OpenSettings;
        ViewButton.Clicked -= OpenFortune;
        ProfileButton.Clicked -= OpenProfile;
        MailButton.Clicked -= OpenMail;
        ForgeButton.Clicked -= OpenFuse;
        QuestsButton.Clicked -= OpenQuests;
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        // Owed to the latest Init even when a window it opened has already covered the lobby; before the first
        // Init there is no model to ask.
        if (!delayedInit && Context is not null)
        {
            // Runs once per Init, because Init clears delayedInit. Waiting for a frame lets Init
            // finish first, so the result window opens after the widgets are set up.
            Model.ShowFightResultsIfNeeded();
            delayedInit = true;
        }

        FightButtonAnimator.UpdateAnimation();
        NotificationAnimators.ForEach(static animation => animation.UpdateAnimation());
    }

    protected override void OnWindowOpen()
    {
        base.OnWindowOpen();
        Model.EnterMainWindowScope();
    }

    protected override void OnWindowShown(bool byPopup)
    {
        base.OnWindowShown(byPopup);
        SetUncovered(true);
    }

    // The lobby may have finished initializing after the window base had already let it go (see isInited): it is
    // released here as well, and a second release does nothing.
    protected override void OnWindowHidden(bool byPopup)
    {
        base.OnWindowHidden(byPopup);
        // A popup leaves the lobby initialized underneath; a full window releases it.
        if (!byPopup)
        {
            DeInit();
        }

        // Popups count here too: the currencies panel is hidden and the main window scope left
        // whatever covers the lobby.
        SetUncovered(false);
    }

    protected override void OnWindowClosed()
    {
        base.OnWindowClosed();
        DeInit();
        SetUncovered(false);
    }

    protected override void Init(MainWindowContext context)
    {
        // Subscribing twice would double the handlers, so Init does nothing more until a DeInit
        // has run.
        if (isInited)
        {
            return;
        }

        Object.Require<SurfaceScaler>().MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        Header.Subscribe(Model);
        // While the interface is locked the blocker is active and takes the hits meant for the
        // controls.
        Model.LockStateChanged += UiBlocker.SetActive;
        Model.CurrenciesChanged += RefreshFortune;
        Model.ProgressRecoveryRequested += OnProgressRecoveryRequested;
        Model.UserAuthenticated += OnUserAuthenticated;
        Model.Init();
        // A request raised before Model.Init subscribed to the login provider would have gone
        // unheard, so the stored flag is checked once the handlers are in place.
        if (Model.IsProgressRecoveryRequested)
        {
            OnProgressRecoveryRequested(Model.FirstPossibleUser, Model.SecondPossibleUser);
        }

        CryptoView.Init(ChangePictureInterval);
        BankWidget.Init(Model.GetAvailableBankPictures().Select(Model.CreateLineAreaBankModel));
        Header.Init();
        Model.GetCarImage(Model.CurrentCarId, GarageCar);
        carStand.Show(Model.CurrentCarId);
        RefreshFortune();
        ScrapWidget.Init(Model, isAvaliable: true);
        CurrenciesPanel.Init(Provider);
        QuestsButton.SetAvalible(Settings.showQuests);
        GarageNotification.Init(Model.NotificationSystem);
        ScrapNotification.Init(Model.NotificationSystem);
        QuestsNotification.Init(Model.NotificationSystem);
        GarageNotification.Object.SetActive(!PreferencesHolder.Instance.HardTutorialActive);
        battleQueue.Init(Model);
        delayedInit = false;
        // From here on DeInit has something to undo. The steps below may open windows that hide
        // the lobby, so the flag has to be set before them.
        isInited = true;

        Model.HandleTutorialReward();
        AttachCheats();
        CheckCarChoice();
        FightButtonAnimator.Loop();
        NotificationAnimators.ForEach(static animation => animation.Loop());
        Header.FollowLocale();
        EventsManager.Instance.GetEvent<LobbyLoadedEvent>().Publish();
    }

    protected override void DeInit()
    {
        if (!isInited)
        {
            return;
        }

        ScrapWidget.Deinit();
        BankWidget.Deinit();
        CurrenciesPanel.Deinit();
        battleQueue.DeInit();
        Header.Unsubscribe();
        Model.LockStateChanged -= UiBlocker.SetActive;
        Model.CurrenciesChanged -= RefreshFortune;
        Model.ProgressRecoveryRequested -= OnProgressRecoveryRequested;
        Model.UserAuthenticated -= OnUserAuthenticated;
        Model.NotificationSystem.SaveChanges();
        Model.DeInit();
        NotificationAnimators.ForEach(static animation => animation.StopAnimation());
        FightButtonAnimator.StopAnimation();
        Header.ResetAnimation();
        Header.UnfollowLocale();
        carStand.Clear();

        cheatsCanvas?.Deinit();
        cheatsCanvas?.OnRoomSettingsChanged -= OnRoomSettingsChanged;
        cheatsCanvas = null;
        isInited = false;
    }

    /// <summary>
    /// Keeps the currencies panel and the model's main window scope in step. It reads Model, so a
    /// context must be present.
    /// </summary>
    private void SetUncovered(bool isUncovered)
    {
        CurrenciesPanel.SetIsHidden(!isUncovered);
        if (isUncovered)
        {
            Model.EnterMainWindowScope();
        }
        else
        {
            Model.ExitMainWindowScope();
        }
    }

    private void OnFightClicked() => StartBattle(UIWindowType.MainWindow);

    private void OpenSettings() => LobbyWindows.ShowSettings(Provider);

    private void OpenFortune() => LobbyWindows.ShowFortune(Model.CreateFortunePopupWindowModel());

    private void OpenProfile() =>
        Open(UIWindowType.ProfileWindow, new ProfileWindowContext(new ProfileWindowModel(Provider)));

    private void OpenMail() => Open(UIWindowType.MailWindow, new MailWindowContext(new MailWindowModel(Provider)));

    private void OpenFuse() =>
        Open(UIWindowType.FuseWindow, new FuseWindowContext(Model.CreateFuseWindowModel()), "Button");

    private void OpenQuests() =>
        Open(UIWindowType.QuestsWindow, new QuestsWindowContext(new QuestsWindowModel(Provider)), "Daily");

    private void RefreshFortune() => FortuneCurrencyText.Text = $"{Model.Currencies.FortuneCurrency}";

    /// <summary>
    /// Shows the window, then reports a page view with the lobby, the opened window and an optional
    /// detail: the garage with car 3 selected gives "MainWindow", "GarageWindow" and "3". Windows
    /// opened through LobbyWindows send nothing from here.
    /// </summary>
    private void Open(UIWindowType type, UIContext context, string? analyticContext = null)
    {
        UIManager.Instance.ShowWindow(type, context);
        Model.KVTSystem.SendPageViewedEvent(nameof(UIWindowType.MainWindow), $"{type}", analyticContext);
    }

    private void OpenGarage()
    {
        var garage = new GarageWindowModel(Provider, this, Provider.GetSubsystem<CameraControlSystem>().ActiveCamera);
        Open(UIWindowType.GarageWindow, new GarageWindowContext(garage), $"{Model.CurrentCarId}");
    }

    /// <summary>
    /// Decides whether to offer a car. With a decision available, an intro not yet shown opens the
    /// available cars; an intro shown but no car owned opens the fade window; an intro shown and a
    /// car owned opens nothing, though the decision remains.
    /// </summary>
    private void CheckCarChoice()
    {
        if (!Model.HasAvailableDecisions)
        {
            return;
        }

        if (!Model.HasIntroBeenShown)
        {
            LobbyWindows.ShowAvailableCars(Provider);
        }
        else if (!Model.HasOwnedCar)
        {
            UIManager.Instance.ShowWindow(
                UIWindowType.AvailableCarsFadeWindow,
                new AvailableCarsFadeWindowContext(new AvailableCarsFadeWindowModel()));
        }
    }

    /// <summary>
    /// Reached from the model's event, and from Init when the request came earlier. The flag is
    /// raised before the window opens so that the login following the choice is recognized.
    /// </summary>
    private void OnProgressRecoveryRequested(UserAccountInformation first, UserAccountInformation second)
    {
        recoveryInProgress = true;
        var choice = new ProgressRecoveryWindowContext(
            new ProgressRecoveryWindowModel(Model.RewardChoiceController, first.UnPack(), second.UnPack()),
            useFirst => Model.ResolveProgressRecoveryRequest(useFirst));
        UIManager.Instance.ShowWindow(UIWindowType.ProgressRecoveryWindow, choice);
    }

    /// <summary>
    /// Clearing the flag makes one choice collapse the windows once; a login without a pending
    /// choice leaves the open windows alone.
    /// </summary>
    private void OnUserAuthenticated()
    {
        if (recoveryInProgress)
        {
            recoveryInProgress = false;
            UIManager.Instance.CollapseTill(UIWindowType.MainWindow);
        }
    }

    private void AttachCheats()
    {
        // Looked up on each Init. When either condition fails the field becomes null and both
        // calls below do nothing.
        cheatsCanvas = LocalConfiguration.Load().AllowCheats ? World.Find<LobbyCheatCanvasMarker>() : null;
        cheatsCanvas?.Init(Model);
        cheatsCanvas?.OnRoomSettingsChanged += OnRoomSettingsChanged;
    }

    /// <summary>
    /// Room and map are replaced together, so a null map discards an earlier choice, and an empty
    /// room name keeps StartBattle from starting anything.
    /// </summary>
    private void OnRoomSettingsChanged(string roomName, LineAreaMapModel? mapModel) =>
        (roomId, chosenMapModel) = (roomName, mapModel);
}
