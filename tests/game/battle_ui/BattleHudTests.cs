using Game.State;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The HUD through the phases of a match.</summary>
[Collection(Lane.Matches)]
public sealed class BattleHudTests
{
    private const int DeathmatchMap = 0;
    private const int CoinsMap = 1;
    private const double KeyPatience = 20;

    [Fact]
    public void ALifeIsPlayedWithTheKeysFromTheCountdownToTheNextLaunch() => Scenario.Run(static () =>
    {
        using var game = Boot(developer: false);
        var battleHud = Enter(game, DeathmatchMap);
        var hud = battleHud.Elements;
        var match = game.Get<MatchController>();
        var ability = (ChargesDynamicButton)hud.DynamicButtonHandler.Buttons[0];
        var reticle = hud.AimController.Object.GetInChildren<AimVariantBase>()!;
        Assert.Equal(battleHud.GetGUIScale(), reticle.GuiScale);

        // The HUD's root is scaled to fill the screen's height.
        Assert.Equal(Screen.Size.Y / hud.CanvasRectTransform.Size.Y, battleHud.GetGUIScale(), 0.001f);
        Assert.Equal((false, false, false, false), Developers(hud.DeveloperTools));

        // The room's clock does not wait: on a slow machine this phase may be over already.
        var timeline = match.MatchTimelineController;
        game.WaitUntil(() => timeline.TimelinePassThisState(MatchTimelineState.WaitingPlayers));
        if (timeline.State == MatchTimelineState.WaitingPlayers)
        {
            Assert.Equal("Waiting for players", hud.AnimatedTimerWidget.PreparationText.Text);
            ability.OnClicked();
            Assert.Equal(CombatLogEntryType.DenyAbilityUseBeforeStart, hud.CombatLogController.Shown.Last().LogType);
        }

        game.WaitUntil(() => match.Started && ability.State == DynamicButtonState.Available);
        Assert.True(match.Model.Players.LocalPlayer!.HasActor && reticle.IsInited);
        Input.TapKey(Key.Digit1);
        game.WaitUntil(() => hud.BattleChatWidget.BattleChatAnnounce.CanvasGroup.Alpha > 0);

        // The spinner must follow the ability's own long cooldown, not the short global one that comes first.
        var overdrive = (ChargesDynamicButton)hud.DynamicButtonHandler.Buttons[1];
        game.WaitUntil(() => overdrive.State == DynamicButtonState.Available);
        Input.ReportKey(Key.Digit2, down: true);
        game.WaitUntil(() => overdrive.Spinner.DisplayText.Text.Length == "17.9".Length);
        Input.ReportKey(Key.Digit2, down: false);

        Press(Key.Tab, BattleHUDVisibilityState.StatisticsGroup);
        var (rating, teams) = (hud.StatisticsWidget.RatingView, match.Model.Players.TeamsController);
        Assert.Equal(Nicks(teams.GetAllies()), Shown(rating.AllyAnchor));
        Assert.Equal(Nicks(teams.GetEnemies()), Shown(rating.EnemyAnchor));
        Press(Key.Tab, BattleHUDVisibilityState.BattleGroup);
        Press(Key.Tab, BattleHUDVisibilityState.StatisticsGroup);
        Press(Key.Escape, BattleHUDVisibilityState.BattleGroup);

        // With no window open the back key opens the settings, and it closes them again.
        Input.TapKey(Key.Escape);
        game.WaitForWindow<SettingsWindow>();
        Input.TapKey(Key.Escape);
        game.WaitUntil(() => UIManager.Instance.TopWindow is null, KeyPatience, "the settings closed");

        // The killer is not in the roster: he has left.
        var self = match.Model.Players.LocalPlayer!;
        self.FightPlayerSystems!.AbilitiesActivationSystem.GetWatcherForAbility(overdrive.Ability)!.BlockAbility();
        Assert.Equal(DynamicButtonState.Blocked, overdrive.State);
        self.FightPlayerSystems.PlayerRemoteController.Destruct(new() { TargetId = self.FightId, CauserId = 99 });
        var canvases = hud.CanvasesController;
        game.WaitUntil(() => canvases.CurrentState == BattleHUDVisibilityState.KillCamGroup);
        Assert.False(hud.KillCamWidget.Card.ActiveSelf);
        Assert.False(reticle.IsInited);
        Assert.Equal(
            (true, true, false),
            (canvases.KillCamGroup.Enabled, canvases.MinimapGroup.Enabled, canvases.ControlsGroup.Enabled));

        game.WaitUntil(() => canvases.CurrentState == BattleHUDVisibilityState.RespawnGroup);
        Assert.Equal((true, false), (canvases.RespawnGroup.Enabled, canvases.KillCamGroup.Enabled));

        // Holds the automatic launch back.
        Time.Scale = 0;
        game.Click(hud.InfoBattleHudWidget.InfoBattleHUDActivator);
        Assert.Equal(BattleHUDVisibilityState.InfoAbilityGroup, hud.CanvasesController.CurrentState);
        Press(Key.Escape, BattleHUDVisibilityState.RespawnGroup);

        // A drag to the right turns the launch to the right.
        var anchors = match.MatchCameraController.MatchCameraAnchorsController;
        Input.PressFinger(1, Screen.Size / 2);
        game.Host.Frame();
        Input.MoveFinger(1, Screen.Size / 2 + new Vector2(50, 0));
        game.WaitUntil(() => anchors.CameraInsideAnchorLocalRotation.EulerAngles.Y is > 4 and < 6);
        Input.LiftFinger(1);

        Press(Key.Space, BattleHUDVisibilityState.BattleGroup);
        Assert.False(hud.InteractiveRespawnWidget.SpawnButton.Interactable);

        // The silence went with the old car, though the cooldown goes on.
        Time.Scale = 1;
        game.WaitUntil(() => self.HasActor);
        Assert.NotEqual(DynamicButtonState.Blocked, overdrive.State);
        Assert.Same(reticle, hud.AimController.Object.GetInChildren<AimVariantBase>());
        Assert.True(reticle.IsInited);

        // Closing the ability screen while driving goes back to the battle, not to the launch.
        game.Click(hud.InfoBattleHudWidget.InfoBattleHUDActivator);
        game.Click(hud.InfoBattleHUD.DeactivatorButton);
        Assert.Equal(BattleHUDVisibilityState.BattleGroup, hud.CanvasesController.CurrentState);

        static List<string> Nicks(List<FightPlayer> team) =>
            new FightResultWindowModelCreator(null!).GetBattlePlayers(team, null, false)
                .ConvertAll(player => player.Nick);

        static List<string> Shown(Transform column) =>
        [
            .. column.Children.Where(row => row.Object.ActiveSelf)
                .Select(row => row.Object.Require<BattleResultPlayerView>().Nick.Text),
        ];

        void Press(Key key, BattleHUDVisibilityState expected)
        {
            game.Host.Frame();
            Input.TapKey(key);

            // A key is answered within a few frames: no need to wait as long as for the room.
            game.WaitUntil(() => hud.CanvasesController.CurrentState == expected, KeyPatience, $"{expected}");
        }
    });

    [Fact]
    public void TheHudPausesWholeAndItsLogKeepsTheNewestLines() => Scenario.Run(static () =>
    {
        using var game = Boot(developer: true);
        var hud = Enter(game, CoinsMap);
        var (canvases, log) = (hud.Elements.CanvasesController, hud.Elements.CombatLogController);
        Assert.Equal((true, true, true, true), Developers(hud.Elements.DeveloperTools));

        // The notice of a lost connection covers the battle, and never shows the troubled one beside it.
        var notice = hud.Elements.ReconnectWidget;
        notice.ConnectionTroubleCanvasGroup.Alpha = 1;
        notice.Toggle(true);
        Assert.Equal((1f, true, 0f), Alphas());
        notice.Toggle(false);
        Assert.Equal((0f, false, 0f), Alphas());

        // Resuming without a pause must not leave a second subscription behind.
        hud.ToggleReconnectState(false);
        hud.ToggleReconnectState(true);
        hud.Elements.InfoBattleHUD.Show();
        Assert.NotEqual(BattleHUDVisibilityState.InfoAbilityGroup, canvases.CurrentState);
        hud.Refresh();
        hud.Elements.InfoBattleHUD.Show();
        Assert.Equal(BattleHUDVisibilityState.InfoAbilityGroup, canvases.CurrentState);

        // A troubled connection takes the badges down. Once it is sound, they and the view follow the match again.
        var respawn = game.Get<MatchController>().FeatureController.GetFeature<InteractiveRespawnController>()!;
        var badges = hud.Elements.InfoIndicatorController.AllyAnchor;
        hud.ToggleConnectionTrouble(true);
        game.Host.Frame();
        Assert.Empty(badges.Children);
        hud.Elements.InfoBattleHUD.Show();
        Assert.Equal(BattleHUDVisibilityState.InfoAbilityGroup, canvases.CurrentState);
        hud.ToggleConnectionTrouble(false);
        Assert.NotEmpty(badges.Children);
        var stateOfMatch = CanvasesController.ConvertRespawnStateToHudState(respawn.CurrentRespawnState);
        Assert.Equal(stateOfMatch, canvases.CurrentState);

        foreach (var name in (string[])["A", "B", "C", "D", "<b>E"])
        {
            log.AddEntry(CombatLogEntryType.KillDetected, (name, true), ("V", false));
        }

        Assert.Equal(4, log.Shown.Count);
        Assert.Equal("<color=#00ccff>B</color> wrecked <color=red>V</color>", log.Shown.First().Text.Text);
        Assert.DoesNotContain("<b>", log.Shown.Last().Text.Text, StringComparison.Ordinal);

        // A player who joins a running match sees the countdown to a win.
        var (match, winTimeout) = (game.Get<MatchController>(), hud.Elements.WinTimeoutWidget);
        game.WaitUntil(() => match.Started);
        winTimeout.Deinit();
        winTimeout.Init(match, game.Get<Core.EngineUtilsSubsystem>().Events);
        game.WaitUntil(() =>
        {
            match.GameModeController.GetMatchPointsProvider()!.VictoryTime = 100;
            return winTimeout.AllyTimerText.Object.ActiveSelf;
        });

        // A win due after the end of the match is counted down no further than the match lasts.
        match.GameModeController.GetMatchPointsProvider()!.VictoryTime = 100_000;
        var timeline = match.MatchTimelineController;
        game.WaitUntil(() => winTimeout.AllyTimerText.Text == FormattableString.Invariant($"{(int)timeline.TimeLeft}"));

        // Which of the groups each view shows: minimap, timer, controls, scoreboard, ability info, its button,
        // respawn, kill cam, corner buttons, countdown and indicators.
        (BattleHUDVisibilityState View, string Shown)[] views =
        [
            (BattleHUDVisibilityState.WaitingPlayersGroup, ".x...x..xxx"),
            (BattleHUDVisibilityState.StartCountdownGroup, "xxx..x..xxx"),
            (BattleHUDVisibilityState.RespawnGroup, "xx...xx.xxx"),
            (BattleHUDVisibilityState.BattleGroup, "xxx..x..xxx"),
            (BattleHUDVisibilityState.KillCamGroup, "xx...x.xx.x"),
            (BattleHUDVisibilityState.InfoAbilityGroup, "....x......"),
            (BattleHUDVisibilityState.StatisticsGroup, ".x.x......."),
            (BattleHUDVisibilityState.MatchStoppedGroup, "..........."),
            (BattleHUDVisibilityState.Permanent, "..........."),
        ];
        Surface[] groups =
        [
            canvases.MinimapGroup, canvases.TimerGroup, canvases.ControlsGroup, canvases.StatisticsGroup,
            canvases.InfoAbilityGroup, canvases.InfoAbilityToggleGroup, canvases.RespawnGroup, canvases.KillCamGroup,
            canvases.CtrlButtonsGroup, canvases.CountDownGroup, canvases.IndicatorsGroup,
        ];
        foreach (var (view, shown) in views)
        {
            canvases.ApplyState(view);
            Assert.Equal((view, shown), (view, string.Concat(groups.Select(group => group.Enabled ? 'x' : '.'))));
        }

        canvases.SwitchState(BattleHUDVisibilityState.MatchStoppedGroup);
        hud.Elements.StatisticsWidget.Show();
        Assert.Equal(BattleHUDVisibilityState.MatchStoppedGroup, canvases.CurrentState);

        // A resumed view follows the match again, unlocked, so the scoreboard may open once more.
        hud.Elements.StatisticsWidget.Hide();
        canvases.Pause();
        canvases.UnPause();
        hud.Elements.StatisticsWidget.Show();
        Assert.Equal(BattleHUDVisibilityState.StatisticsGroup, canvases.CurrentState);

        // Closing the scoreboard over the respawn view brings the launch back, but not once the match has finished.
        var launch = hud.Elements.InteractiveRespawnWidget.SpawnButton;
        Assert.True(CloseOverRespawn());
        match.FinishMatch(new MatchStateWrapper(MatchState.Victory, PlaceInTeam: 1, TimeOut: false));
        Assert.False(CloseOverRespawn());

        match.AbortMatch(MatchAbortReason.Exit);
        game.WaitUntil(() => hud.Object.IsDestroyed);

        (float, bool, float) Alphas() => (
            notice.ConnectionLostCanvasGroup.Alpha,
            notice.ConnectionLostCanvasGroup.BlocksInput,
            notice.ConnectionTroubleCanvasGroup.Alpha);

        bool CloseOverRespawn()
        {
            (canvases.PreviousState, launch.Interactable) = (BattleHUDVisibilityState.RespawnGroup, false);
            hud.Elements.StatisticsWidget.Hide();
            return launch.Interactable;
        }
    });

    [Theory]
    [InlineData(21, -1, -1, 0, null, 0)]
    [InlineData(18, -1, -1, 0, EndRoundReason.Timeout, 18)]
    [InlineData(18, -1, -1, 5, EndRoundReason.Victory, 18)]
    [InlineData(15, 112, -1, -5, EndRoundReason.Victory, 12)]
    [InlineData(60, 112, 108, 5, EndRoundReason.Defeat, 8)]
    [InlineData(5, 112, -1, -5, EndRoundReason.Defeat, 5)]
    public void TheCentreTextCountsDownToTheNearestEnd(
        int timeLeft, int victoryTime, int defeatTime, int lead, EndRoundReason? reason, int seconds)
    {
        var ending = AnimatedTimerWidget.NearestEnding(timeLeft, matchTime: 100, victoryTime, defeatTime, lead);

        Assert.Equal((reason, seconds), (ending?.Reason, ending?.VictoryTime ?? 0));
    }

    [Fact]
    public void TheBombHudRefusesEverythingButSaysWhenItIsTakenDown()
    {
        var hud = new BombGameModeBattleHUD();
        var requests = 0;
        hud.VisibilityRequested += () => requests++;
        Action[] refused =
        [
            () => hud.Init(null!, null!, null!, null!, null),
            () => hud.GetGUIScale(),
            () => hud.GetInputJoystickHandle(),
            hud.Refresh,
            hud.Show,
            () => hud.ToggleConnectionTrouble(true),
            () => hud.ToggleReconnectState(true),
        ];
        Assert.All(refused, operation => Assert.Throws<NotImplementedException>(operation));
        Assert.Equal((0, 0f), (requests, hud.TimeUseCamera));

        Assert.Throws<NotImplementedException>(hud.DeInit);
        Assert.Equal(1, requests);
    }

    /// <summary>Whether the cheat button and the debug readouts of speed, frame rate and room are shown.</summary>
    private static (bool, bool, bool, bool) Developers(HudDeveloperTools tools) => (
        tools.CheatsWidget.ActivateButton.Object.ActiveSelf,
        tools.SpeedometerWidget.SpeedometerText.Object.ActiveSelf,
        tools.FpsLabel.Label.Object.ActiveSelf,
        tools.MapNameWidget.MapNameText.Enabled &&
        tools.MapNameWidget.MapNameText.Text.StartsWith("ROOM: ", StringComparison.Ordinal));

    // The ordinary content, since a match of the test flavour could end under a slow test.
    internal static BootedClient Boot(bool developer)
    {
        var game = new BootedClient(new TestBackend(developer, flavour: null), backend => new ClientOptions
        {
            Port = backend.Port,
            Developer = developer,
            LoginData = backend.CreateAccount(new AccountRecipe { TutorialsDone = true }),
        });
        game.WaitForLobby();
        return game;
    }

    internal static BattleHud Enter(BootedClient game, int mapId)
    {
        game.WaitForWindow<MainWindow>();
        var lobby = (MainWindowContext)UIManager.Instance.TopWindow!.Context!;
        lobby.Model.StartFight("1", ContentManager.Instance.Map.GameMapsStorage[mapId], UIWindowType.MainWindow);
        game.WaitUntil(() => World.Find<BattleHud>()?.Elements.DynamicButtonHandler.Buttons.Count > 0);
        return World.Find<BattleHud>()!;
    }
}
