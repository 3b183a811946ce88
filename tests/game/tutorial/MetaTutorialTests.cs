/*
 * Drives a booted client against a test backend through the lobby's tutorials, and checks which
 * briefs are shown, which buttons can be pressed, what the player's record holds and which step
 * records reach the backend. The tests of the hard tutorial start from NewPlayer, which leaves the
 * battle tutorial and ends in the lobby, where WaitForHint confirms that only the fight button is
 * open. The help test and the brief test start from a plain BootedClient instead. Record looks the
 * tutorial record up on each call, so the same expression works before and after Reload.
 */
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;
using static Skidova.Game.Services.KVTTutorialStepEvent.TutorialType;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The hints and briefs that lead a new player through the lobby.</summary>
[Collection(Lane.StartUp)]
public sealed class MetaTutorialTests
{
    [Fact]
    public void ANewPlayerIsLedIntoABattleAndNeverAgain() => Scenario.Run(static () =>
    {
        using var game = NewPlayer(new AccountRecipe());
        WaitForHint(game);
        // The step is on record while its hint is still up, so the record alone does not show that
        // the player has pressed the button.
        Assert.Equal(["FirstLobby"], Record(game).metaTutorialHardSteps);

        // The hint goes just above each window that opens, but a dialog comes over it and can be answered.
        var hint = World.FindAll<BriefFirstBattle>(includeInactive: true).Single().Object.Transform.Parent!.Object;
        // The model has to be taken while the lobby is the top window, since the fuse window opens
        // over it next.
        var lobbyModel = ((MainWindowContext)UIManager.Instance.TopWindow!.Context!).Model;
        UIManager.Instance.ShowWindow(
            UIWindowType.FuseWindow, new FuseWindowContext(new FuseWindowModel(game.Subsystems)));
        // One above the fuse window's own canvas. The same number is compared again once the
        // dialog is open, which shows that the hint has not risen with it.
        var order = game.WaitForWindow<FuseWindow>().Object.Require<UIWindowBase>().WindowCanvas.SortingOrder + 1;
        Assert.Equal(order, hint.Require<Surface>().SortingOrder);
        lobbyModel.AskToExit();
        var dialog = game.WaitForWindow<GeneralDialogWindow>();
        Assert.Equal(order, hint.Require<Surface>().SortingOrder);
        game.Click(dialog.NoButton);
        // The fuse window has to go as well before the fight button can again be the only one
        // within reach.
        UIManager.Instance.Back();
        WaitForHint(game);

        // A reload before the first battle brings the hint back, once.
        Reload(game);
        var lobby = WaitForHint(game);
        // Inactive objects are counted too, so a second copy that is merely hidden would fail
        // here.
        Assert.Single(World.FindAll<BriefFirstBattle>(includeInactive: true));

        game.Click(lobby.FightButton);
        game.WaitUntil(() => Record(game).metaTutorialHardSteps.Contains("FirstBattle"));
        Assert.Empty(World.FindAll<BriefBase>());
        LeaveBattle(game);
        game.WaitUntil(() => Record(game).hardTutorialCompleted);
        // The reports are sorted by number, so 1, 2, 6 is expected in whatever order the records
        // arrived.
        Assert.Equal(
            ["tutorial_step FirstLobby 1", "tutorial_step FirstBattle 2", "tutorial_step MetaHardTutorialCompeted 6"],
            TutorialReports.Await(game, MetaHardTutorial, 3));
        game.Click(game.WaitForWindow<MainWindow>().GarageButton);

        // Only the server's copy can now keep the hint away.
        game.Await(PreferencesHolder.Instance.SaveClientFields());
        // The save has to finish before the local record is wiped, or the wiped values could be
        // the ones that are stored.
        Record(game).hardTutorialCompleted = false;
        Record(game).metaTutorialHardSteps.Clear();
        Reload(game);
        Assert.False(PreferencesHolder.Instance.HardTutorialActive);
        game.Click(game.WaitForWindow<MainWindow>().GarageButton);
        Assert.Empty(World.FindAll<BriefBase>());
    });

    [Fact]
    public void ADismissedLevelUpEndsTheTutorialWithTheNextRewardPopup() => Scenario.Run(static () =>
    {
        using var game = NewPlayer(new AccountRecipe());
        WaitForHint(game);
        var tutorial = game.Get<TutorialCoordinatorSubsystem>();
        tutorial.SetFirstBattleStepCompleted();
        // The repeated call must add nothing: the reports expected at the end hold FirstBattle
        // once.
        tutorial.SetFirstBattleStepCompleted();
        var hub = game.Get<GameplayModel>();
        // The result is dropped because the level-up window, awaited next, is the sign that the
        // experience has arrived.
        _ = hub.MetaGameplay.RequestCheatXpAdd(hub.ProgressController.ExperienceForNextLevel);

        // The back key closes the level-up without its rewards, so the follow-up of the last level still waits.
        var levelUp = game.WaitForWindow<LevelUpPopupWindow>();
        // The key is tapped anew at each check until the window has closed, so the test does not
        // hang on one tap being taken.
        game.WaitUntil(() =>
        {
            Input.TapKey(Key.Escape);
            return !levelUp.IsInited;
        });
        var frames = 0;
        // This turns true at the 31st check, which leaves time for a completion that comes too
        // early to show itself before the flag is read.
        game.WaitUntil(() => ++frames > 30);
        Assert.False(Record(game).hardTutorialCompleted);

        // Even an empty reward list opens the chest window, and closing that is what lets the
        // waiting follow-up end the tutorial.
        game.Get<GameScopeScheduler>().EnqueueReward([]);
        game.Click(game.WaitForWindow<ChestRewardPopupWindow>().TapButton);
        game.WaitUntil(() => Record(game).hardTutorialCompleted);
        Assert.Empty(World.FindAll<BriefBase>());
        Assert.Equal(
            ["tutorial_step FirstLobby 1", "tutorial_step FirstBattle 2", "tutorial_step MetaHardTutorialCompeted 6"],
            TutorialReports.Await(game, MetaHardTutorial, 3));
    });

    [Fact]
    public void TheHintDoesNotBarTheWayToACarChoice() => Scenario.Run(static () =>
    {
        using var game = NewPlayer(new AccountRecipe { Cars = [], Decisions = [1] });
        var offer = game.WaitForWindow<AvailableCarsInfoWindow>();
        // All slots are clicked at every check, and the loop ends only when the offer itself has
        // closed.
        game.WaitUntil(() =>
        {
            offer.AvailableCarSlots.ForEach(slot => new Finger().Click(slot.ContinueButton.Object));
            return !offer.IsInited;
        });
        game.Click(game.WaitForWindow<AvailableCarsFadeWindow>().GarageActivatorButton);
        // Coming back from the garage without a car must bring the same prompt up again, with no
        // hint in its way.
        game.Click(game.WaitForWindow<GarageWindow>().Header.BackButton);
        game.WaitForWindow<AvailableCarsFadeWindow>();
    });

    [Fact]
    public void HelpPlaysEveryCaseOnceAndThenOffersEachAgain() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var lobby = game.WaitForWindow<MainWindow>();

        // Leaving halfway neither counts nor leaves anything listening.
        game.Click(lobby.GarageButton);
        var garage = game.WaitForWindow<GarageWindow>();
        game.Click(garage.InfoButton);
        Read(game, pages: 1);
        Input.TapKey(Key.Escape);
        game.Click(lobby.GarageButton);
        // One page read out of the garage's four is not a completed tutorial, so no step may be
        // recorded.
        Assert.Empty(Record(game).metaTutorialSoftSteps);

        game.Click(garage.InfoButton);
        // The run starts again from case 0, not from where it was left.
        Assert.Equal(SoftTutorialCoordinator.CaseName(UIWindowType.GarageWindow, 0), ShownBrief(game));
        // Four pages play all the garage's cases to the end. From then on each clicker replays the
        // case of its own index, so the clicker at 1 shows case 1.
        Read(game, pages: 4);
        game.Click(garage.SoftTutorialWidget.Clickers[1].ActionButton);
        Assert.Equal(SoftTutorialCoordinator.CaseName(UIWindowType.GarageWindow, 1), ShownBrief(game));
        Read(game, pages: 1);
        game.Click(garage.SoftTutorialWidget.DropThroughButton);
        // This is the third press of the garage's info button, which is why three garage records
        // are expected at the end. Now that the cases have been played, it brings up the clickers
        // and no brief.
        game.Click(garage.InfoButton);
        Assert.Empty(World.FindAll<BriefBase>());
        Assert.All(garage.SoftTutorialWidget.Clickers, clicker => Assert.True(Finger.CanReach(clicker.Object)));

        UIManager.Instance.ShowWindow(
            UIWindowType.FuseWindow, new FuseWindowContext(new FuseWindowModel(game.Subsystems)));
        var forge = game.WaitForWindow<FuseWindow>();
        game.Click(forge.InfoButton);
        Read(game, pages: 2);
        game.Click(forge.SoftTutorialWidget.DropThroughButton);

        Reload(game);
        // The names stand in the order of completion and come back after the reload. Replaying a
        // garage case has added no second entry.
        Assert.Equal(
            ["GarageWindowSoftTutorialCompleted", "FuseWindowSoftTutorialCompleted"],
            Record(game).metaTutorialSoftSteps);

        // Each press of an info button is reported, under the window's name and number.
        Assert.Equal(
            ["tutorial_step FuseWindow_ 23", .. Enumerable.Repeat("tutorial_step GarageWindow_ 25", 3)],
            TutorialReports.Await(game, MetaSoftTutorial, 4));
    });

    [Fact]
    public void ATornDownBriefIgnoresItsTrigger() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var brief = World.Spawn(new SceneObject("Brief").With(new BriefFirstLobby())).Require<BriefBase>();
        brief.Init(game.Subsystems);
        var played = brief.Play();

        // The brief is torn down while its wait is open, so the announcement that follows finds a
        // wait that must neither resolve nor fail.
        brief.DeInit();
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.LobbyTransferTriggerId);
        Assert.Equal(PromiseState.Pending, played.State);
    });

    /// <summary>On the ordinary content, past the battle tutorial.</summary>
    private static BootedClient NewPlayer(AccountRecipe recipe)
    {
        // A room of one lets this single client start a battle without other players.
        var server = new TestBackend(developer: true, flavour: null, options => options with { RoomSize = 1 });
        var game = new BootedClient(server, backend => new ClientOptions
        {
            Port = backend.Port,
            LoginData = backend.CreateAccount(recipe),
        });
        game.Click(game.WaitForWindow<PrivacyPolicyWindow>().AcceptButton);
        // The state can be reached before its HUD is there, so both are waited for before the hint
        // panel is used.
        game.WaitUntil(() => game.Client.State is TutorialStateObserver { Hud: not null });
        game.Click(((TutorialStateObserver)game.Client.State!).Hud!.TutorialHintPanel.ActionButton);
        game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);
        game.WaitForLobby();
        return game;
    }

    /// <summary>Waits until the fight button is the only one that can be pressed.</summary>
    private static MainWindow WaitForHint(BootedClient game)
    {
        var lobby = game.WaitForWindow<MainWindow>();
        // The list must hold exactly this button: another one within reach, or none at all, keeps
        // the wait going. That makes this a check as well as a wait.
        game.WaitUntil(() => World.FindAll<Button>()
            .FindAll(button => Finger.CanReach(button.Object))
            .SequenceEqual([lobby.FightButton]));
        return lobby;
    }

    private static void LeaveBattle(BootedClient game)
    {
        game.WaitUntil(() => World.Find<BattleHud>() is not null);
        game.Click(World.Find<BattleHud>()!.Elements.SettingsButton);
        game.Click(game.WaitForWindow<SettingsWindow>().ExitFlip.ActionButton);
        // The search takes in inactive objects, so the flip is found even if it is switched off at
        // that moment.
        game.Click(World.Find<ExitFlip>(includeInactive: true)!.YesButton);
        game.WaitForLobby();
    }

    /// <summary>Presses the continue button of each page until that page has gone.</summary>
    private static void Read(BootedClient game, int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            SceneObject? button = null;
            game.WaitUntil(() => (button = World.Find<BriefButtonTrigger>()?.Object) is not null);
            // The clicks go to the button found above until that very object is inactive, so a
            // repeated click is not aimed at the next page's button.
            game.WaitUntil(() =>
            {
                new Finger().Click(button!);
                return !button!.ActiveInHierarchy;
            });
        }
    }

    /// <summary>The name of the brief that is shown; the first case of a window has one page only.</summary>
    private static string ShownBrief(BootedClient game)
    {
        BriefBase? shown = null;
        game.WaitUntil(() => (shown = World.Find<BriefBase>()) is not null);
        return shown!.Object.Name;
    }

    private static TutorialController Record(BootedClient game) =>
        game.Get<GameplayModel>().ClientOnlyFields.TutorialController;

    /// <summary>
    /// Cuts the connection to force a reload. The reload context is set first, so that it is in
    /// place when the connection goes down. The loading state is awaited before the lobby, because
    /// the old lobby could otherwise pass for the new one.
    /// </summary>
    private static void Reload(BootedClient game)
    {
        game.Logs.AllowCutOffSaves();
        game.Get<ApplicationLifecycleSubsystem>().SetReloadContext(ApplicationReloadContext.SilentlyReload);
        game.Get<NetworkSubsystem>().NetworkStack.Shutdown();
        game.WaitUntil(() => game.Client.State is LoadingStateObserver);
        game.WaitForLobby();
    }
}
