/*
 * Boots clients, works their cheat viewers through CheatPanel and checks the outcome in the
 * player's model, the live match and the log. Answers to requests come later, so the tests send
 * one and then wait for a balance or a log line before going on. Two tests use a developer's
 * lobby, one a developer's battle, and two check that an ordinary client cannot reach the cheats
 * and that an ordinary backend refuses them. Lobby is looked up at each use and so follows a
 * reload, whereas a CheatPanel keeps the canvas it was given.
 */
using System.Globalization;
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Engine.Ui;
using Skidova.Game.Cheats;
using Skidova.Game.Combat;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Vehicle;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>Cheats work for a developer and for nobody else.</summary>
[Collection(Lane.StartUp)]
public sealed class CheatTests
{
    private static readonly AccountRecipe Veteran = new() { TutorialsDone = true };

    private static ContentMap Map => ContentManager.Instance.Map;

    private static LobbyCheatCanvasMarker Lobby => World.Find<LobbyCheatCanvasMarker>()!;

    [Fact]
    public void ADeveloperChangesHisAccountFromEveryTab() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran, developer: true);
        var player = game.Get<GameplayModel>().PlayerModel;
        var inventory = player.Inventory;
        var panel = new CheatPanel(game, Lobby);
        panel.OpenOrClose();
        Assert.Equal(
            [
                "Debug", "Grades", "Money", "Details", "Cars", "Scrap sorting", "Chest cheats", "Disciples",
                "Specific Disciple", "Analytics", "Config info", "Profile", "Store",
            ],
            panel.Tabs.Select(tab => tab.Title.Text));
        panel.Tabs.ForEach(tab => panel.On(tab.Title.Text));

        // The room for the next fight: a map chosen with no room name asks for room "0".
        List<string> rooms = [];
        // A missing map leaves nothing after the space, which is why the first two entries below
        // end in one.
        Lobby.OnRoomSettingsChanged += (room, map) => rooms.Add($"{room} {map?.GameMapData.id}");
        Lobby.RoomField.Text = "r1";
        Lobby.RoomField.Text = "";
        Lobby.ChooseLevelWidget.SetModelForced(new LineAreaMapModel(Map.GameMapsStorage.Objects[1]));
        Assert.Equal(["r1 ", " ", "0 1"], rooms);

        // Every log switch starts off, and each turns on its own dumps alone.
        var network = game.Get<NetworkSubsystem>();
        var metaServer = game.Get<GameplayModel>().MetaGameplay;
        // The order must match the array that Dumps returns, since the two are compared by
        // position.
        string[] switches =
        [
            "Log Received In Transport", "Log Sent In Transport", "Log Received Packets", "Log Received Data",
            "Log Sent Packets", "Log Sent Data", "Log All Updates",
        ];
        panel.On("Debug");
        foreach (var (label, index) in switches.Select((label, index) => (label, index)))
        {
            Assert.DoesNotContain(true, Dumps());
            panel.Switch(label);
            // For the third switch, for example, only the third of the seven flags may be true.
            // The switch is then pressed again, so that the next round starts with all of them
            // off.
            Assert.Equal([.. switches.Select((_, other) => other == index)], Dumps());
            panel.Switch(label);
        }

        Assert.DoesNotContain(true, Dumps());

        panel.On("Money").Enter("SoftCurrency:", "250");
        game.WaitUntil(() => inventory.GetMoneyAmount(MoneyType.Soft) == 250);
        panel.StepUp("SoftCurrency:");
        // Any rise will do, as the size of the step is not checked here.
        game.WaitUntil(() => inventory.GetMoneyAmount(MoneyType.Soft) > 250);
        panel.On("Details").Enter("UniversalDetails:", "77");
        game.WaitUntil(() => inventory.GetMoneyAmount(MoneyType.UniversalDetail) == 77);

        // A car that the garage does not show is not bought. The purchases are answered in the order sent, so once
        // the last shown car is owned, the hidden one would be too.
        var hidden = Map.CarStorage.Objects.Values.First(car => !inventory.Cars.ContainsKey(car.id));
        // Hidden in the loaded content before the purchase is pressed, and chosen among cars not
        // yet owned, or its absence afterwards would mean nothing.
        hidden.visibleInGarage = false;
        panel.On("Cars").Press("Get All cars.");
        game.WaitUntil(() => Map.CarStorage.Objects.Values.Where(car => car.visibleInGarage)
            .All(car => inventory.Cars.ContainsKey(car.id)));
        Assert.DoesNotContain(hidden.id, inventory.Cars.Keys);
        // The grades are paid in hard money, given first with every other kind but fortune.
        int[] given = [MoneyType.Soft, MoneyType.Crypto, MoneyType.UniversalDetail, MoneyType.Fortune];
        // ToList reads the balances now. Left lazy, the query would run only at the comparison and
        // see the amounts after the gift.
        var balances = given.Select(inventory.GetMoneyAmount).ToList();
        var hard = inventory.GetMoneyAmount(MoneyType.Hard);
        panel.On("Grades").Enter("Upgrade all cars", "2");
        panel.Press("Upgrade cars to the end");
        game.WaitUntil(() => game.Logs.Contains("All available cars graded to grade 2"));
        Assert.All(inventory.Cars.Values, car => Assert.Equal(2, car.GetInstalledGradesCount()));
        // The first three kinds must grow by exactly 900,000,000, and fortune, last in the list,
        // by 0.
        Assert.Equal(
            balances.Zip([900_000_000, 900_000_000, 900_000_000, 0], static (held, added) => held + added),
            given.Select(inventory.GetMoneyAmount));
        // The upgrades were paid from this balance, yet it ends higher, because the gift of hard
        // money exceeds their cost.
        Assert.True(inventory.GetMoneyAmount(MoneyType.Hard) > hard);

        var crew = inventory.Disciples.Count;
        var grades = Map.DisciplesSettingsData.GradesInTierCount;
        panel.On("Disciples").Press("Add tier 2 disciple");
        // The log gives the grade counted over all tiers: with 5 grades in a tier, tier 2 would
        // read as grade 10.
        game.WaitUntil(() => game.Logs.Contains($"grade: {2 * grades}, tier: 2."));
        // Taken once the tier 2 disciple has arrived, so that it is left out of the comparison
        // below.
        var before = inventory.Disciples.Keys.ToHashSet();
        panel.On("Specific Disciple").Press("Add all disciple");
        // The crew held before, the one just added, and one for each template in the content.
        game.WaitUntil(() => inventory.Disciples.Count == crew + 1 + Map.DisciplesStorage.Objects.Count);
        // Each template must turn up exactly once among the new members, at tier 0 and grade 2.
        // Both sides are sorted, as the order of arrival does not matter.
        Assert.Equal(
            Map.DisciplesStorage.Objects.Keys.Order().Select(static template => (template, 0, 2)),
            inventory.Disciples.Values.Where(member => !before.Contains(member.Id))
                .Select(static member => (member.TemplateId, member.CurrentTier.Value, member.CurrentGrade.Value))
                .Order());

        panel.On("Scrap sorting").Press("Storage = 100%");
        game.WaitUntil(() => game.Logs.Contains("AddScrap request result: True"));
        panel.On("Store").Enter("Shop article id:", "1");
        panel.Press("Purchase");
        game.WaitUntil(() => game.Logs.Contains("RewardId: "));

        panel.On("Profile").Control<InputTextCheatVisual>("Name:").Input.Text = "Tester";
        panel.Press("Change name");
        game.WaitUntil(() => player.Profile.Name.Value == "Tester");
        panel.Enter("Experience:", "5");
        game.WaitUntil(() => player.Profile.Experience.Value == 5);

        // The balances now have more digits than their fields show.
        panel.OpenOrClose();
        panel.OpenOrClose();
        panel.On("Config info").Switch("Toggle room settings");
        Assert.True(Lobby.RoomSettingsRoot.ActiveSelf);
        // No hard currency was typed in this test, so such a line could come only from the viewer
        // taking its own refresh of a shortened field for input.
        Assert.False(game.Logs.Contains("ServerHardCurrency sending"));

        game.Logs.AllowCutOffSaves();
        panel.On("Debug").Press("Reload Game");
        // Waits for the old lobby to go first. Otherwise the wait for a lobby could be met by the
        // one that is about to close.
        game.WaitUntil(() => !game.Client.IsInLobby);
        game.WaitForLobby();
        game.Logs.AssertError(BootedClient.UnknownReloadContext);
        // Lobby now finds the canvas made after the reload, so this checks that the toggle was
        // kept across it.
        Assert.True(Lobby.RoomSettingsRoot.ActiveSelf);

        // The earlier panel still holds the canvas from before the reload.
        panel = new CheatPanel(game, Lobby);
        panel.OpenOrClose();
        Lobby.OneFightWidget.WindPercent.Text = "100";
        game.Click(Lobby.OneFightWidget.ActionButton);
        game.WaitUntil(() => Lobby.OneFightWidget.ButtonLabel.Text == "Fight (1)");
        game.WaitForWindow<LevelUpPopupWindow>();

        // Fetches the settings afresh at each call, so the flags show the state after the latest
        // switch. Two come from the transport, four from the connector and one from the meta
        // server.
        bool[] Dumps()
        {
            var transport = network.GetImmutableTransportSettings();
            var connector = network.GetImmutableConnectorSettings();
            return
            [
                transport.LogReceivedPackets, transport.LogSentPackets, connector.LogReceivedPackets,
                connector.LogReceivedData, connector.LogSentPackets, connector.LogSentData, metaServer.LogAllUpdates,
            ];
        }
    });

    [Fact]
    public void AHeldStepperSpeedsUpAndTheSmallCheatsAnswer() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Scrap = 130, Money = new() { [0] = 9000, [10] = 900 } }, true);
        game.WaitUntil(() => new Finger().Drag(Lobby.SwipeRegistrator.Object, new(0, 80)));
        game.Click(Lobby.CloseButton);
        var panel = new CheatPanel(game, Lobby);
        panel.OpenOrClose();

        var stepper = panel.On("Store").Control<InputerCheatVisual>("Shop article id:");
        var finger = new Finger();
        // Repeated until the press lands, and from then on the finger stays down while time moves
        // on.
        game.WaitUntil(() => finger.Press(stepper.UpgradeRegistrator.Object));
        game.Host.Advance(1.75f);
        Assert.Equal("4", stepper.InputField.Text);
        game.Host.Advance(1);
        finger.Lift();
        // The first 1.75 seconds brought the value to 4, and the next second must add at least 6,
        // which shows the speeding up. The range leaves room for frame timing, and the finger is
        // lifted before reading so that the value stands still.
        Assert.InRange(int.Parse(stepper.InputField.Text), 10, 21);
        game.Click(stepper.Object.GetInParent<CheatGroupVisual>()!.ResetButton);
        Assert.Equal("0", stepper.InputField.Text);

        (string Tab, string Cheat, string Error)[] loud =
        [
            ("Grades", "Upgrade car grade", "Car grade added carId: 0"),
            ("Scrap sorting", "Check scrap", "Scrap cannot be checked."),
        ];
        // These cheats answer with an error in the log, so the text is both waited for and
        // asserted as an error.
        foreach (var (tab, cheat, error) in loud)
        {
            panel.On(tab).Press(cheat);
            game.WaitUntil(() => game.Logs.Contains(error));
            game.Logs.AssertError(error);
        }

        // No tab is opened here, because the loop's last row left "Scrap sorting" open.
        panel.Press("Claim sorted scrap");
        game.WaitUntil(() => game.Logs.Contains("Scrap claimed."));
        panel.On("Disciples").Press("UnInstall all");
        panel.On("Profile").StepUp("AvatarId:");
        game.WaitUntil(() => game.Logs.Contains("AvatarId changed result: True"));
        // Allowed before the bad number is typed, since the refusal is logged while the test waits
        // for the answer.
        game.Logs.AllowError("No such avatar is on sale");
        panel.Enter("AvatarId:", "300");
        game.WaitUntil(() => game.Logs.Contains("AvatarId changed result: False"));
        Assert.True(game.Logs.Contains("AvatarId sending: 44"));
        panel.Enter("AvatarId:", "-1");
        game.WaitUntil(() => game.Logs.Contains("AvatarId sending: -1"));

        panel.Press("Try Valid Sign In");
        panel.On("Debug").Press("Force GC");
    });

    [Fact]
    public void AnOrdinaryClientShowsNoCheats() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);

        // The canvas exists for an ordinary client as well, so the question is whether a finger
        // can reach its controls, not whether they are there.
        Assert.False(Finger.CanReach(Lobby.Object.GetInChildren<CheatViewerActivator>()!.Button.Object));
        Assert.False(Finger.CanReach(Lobby.SwipeRegistrator.Object));
    });

    [Fact]
    public void AnOrdinaryBackendRefusesAClientThatAllowsItselfCheats() => Scenario.Run(static () =>
    {
        // Only the client claims to be a developer here. It therefore shows the cheats and sends
        // their requests, and the backend has to turn them down.
        using var game = new BootedClient(new TestBackend(developer: false), static backend =>
            new ClientOptions { Port = backend.Port, Developer = true, LoginData = backend.CreateAccount(Veteran) });
        game.WaitForLobby();
        game.Logs.AllowError("The backend does not allow cheats");
        game.Logs.AllowError("RequestCarPurchase");
        var inventory = game.Get<GameplayModel>().PlayerModel.Inventory;
        // Covers what the cheats below try to raise and a refusal must leave alone: hard money,
        // cars and disciples.
        var before = (inventory.GetMoneyAmount(MoneyType.Hard), inventory.Cars.Count, inventory.Disciples.Count);
        var panel = new CheatPanel(game, Lobby);
        panel.OpenOrClose();

        // This press has no wait of its own. The count of disciples is compared at the end, after
        // later requests have been answered.
        panel.On("Disciples").Press("Add random disciple");
        panel.On("Cars").Press("Get All cars.");
        game.WaitUntil(() => game.Logs.Contains("RequestCarPurchase"));
        panel.On("Money").Enter("HardCurrency:", "99999");
        game.WaitUntil(() => game.Logs.Contains("ServerHardCurrency changed result: False"));
        panel.On("Scrap sorting").Press("Storage = 100%");
        game.WaitUntil(() => game.Logs.Contains("AddScrap request result: False"));
        panel.On("Profile").Enter("Experience:", "5");
        game.WaitUntil(() => game.Logs.Contains("Experience changed result: False"));

        Assert.False(game.Logs.Contains("purchased."));
        Assert.Equal(
            before, (inventory.GetMoneyAmount(MoneyType.Hard), inventory.Cars.Count, inventory.Disciples.Count));
    });

    [Fact]
    public void TheBattleCheatsActOnTheRunningMatch() => Scenario.Run(static () =>
    {
        using var game = BattleHudTests.Boot(developer: true);
        game.Logs.AllowError("This does nothing for now.");
        var hud = BattleHudTests.Enter(game, mapId: 0).Elements;
        var quick = hud.DeveloperTools.CheatsWidget;
        var overdrive = (ChargesDynamicButton)hud.DynamicButtonHandler.Buttons[1];
        var match = game.Get<MatchController>();
        var self = match.Model.Players.LocalPlayer!;
        var timeline = match.MatchTimelineController;
        // The systems read on the next line belong to the car in the arena, so the player must
        // have one first.
        game.WaitUntil(() => self.HasActor);
        var car = self.FightPlayerSystems!.DamageModule;

        // Before the start the car is shielded and the quick cheats leave it alone. The room's clock does not wait:
        // on a slow machine the countdown may be over already.
        car.SetImmune(false);
        // Lands only because the immunity was lifted just before. The armour has to be gone so
        // that a quick repair would show.
        car.Damage(new DamageInfoNet { TargetId = self.FightId, CauserId = self.FightId, ArmorDamage = 1000 });
        game.WaitUntil(() => car.CurrentArmor == 0);
        var hurt = (car.CurrentHp, car.CurrentArmor);
        var abilities = self.FightPlayerSystems.AbilitiesActivationSystem;
        var recovery = abilities.GetWatcherForAbility(overdrive.Ability)!.GetBlocker<CooldownAbilityBlocker>()!;
        // Gives the cooldown button something to clear: if it worked before the start, the ability
        // would no longer be blocked.
        abilities.EnsureAtLeastThisMuchCooldown(600);
        game.Click(quick.ActivateButton);
        game.Click(quick.HpButton);
        game.Click(quick.CooldownButton);
        game.Click(quick.DeathButton);
        // Read after the clicks: if the match has not started by now, it had not during them
        // either. If it has, the clicks may have worked and nothing can be said.
        if (!timeline.TimelinePassThisState(MatchTimelineState.Started))
        {
            Assert.Equal((hurt, true, true), ((car.CurrentHp, car.CurrentArmor), self.HasActor, recovery.IsBlocked()));
        }

        // Taken down and set up again, the panel still opens and closes with one click each.
        quick.DeInit();
        Assert.False(quick.ActivateButton.Object.ActiveSelf);
        quick.Init(match.Model.Players, timeline);
        // A handler left over from the first set-up would toggle the panel twice for one click,
        // and the expected alpha would not appear.
        foreach (var open in new[] { true, false, true })
        {
            game.Click(quick.ActivateButton);
            Assert.Equal(open ? 1 : 0, quick.AssociatedGroup.Alpha);
        }

        game.Click(quick.ActivateButton);
        game.WaitUntil(() => match.Started && self.HasActor);
        var panel = new CheatPanel(game, World.Find<MatchCheatCanvasMarker>()!);
        panel.OpenOrClose();
        Assert.Equal(["Camera", "Miscellaneous", "VehicleVisualsCheatGroup"], panel.Tabs.Select(tab => tab.Title.Text));

        // Each camera stepper starts at its content value and tunes its own value of the live camera.
        var camera = match.MatchCameraController;
        var (tripod, anchors) = (camera.MatchCameraTripodController, camera.MatchCameraAnchorsController);
        var mode = Assert.IsType<MatchCameraCarModeController>(camera.MatchCameraModeController);
        (string Cheat, string Table, string Key, float Step, Func<float> Live)[] tuned =
        [
            .. Tripod("ground", "carCameraSettings", tripod.Ground),
            .. Tripod("slopeUp", "slopeUpCameraSettings", tripod.SlopeUp),
            .. Tripod("slopeDown", "slopeDownCameraSettings", tripod.SlopeDown),
            .. Tripod("flight", "airCameraSettings", tripod.Flight),
            Joystick("cameraIdleReturnSpeed", 0.5f, () => anchors.CameraIdleReturnSpeed),
            Joystick("cameraActiveReturnSpeed", 5, () => anchors.CameraActiveReturnSpeed),
            Joystick("cameraActiveReturnSpeedVertical", 0.5f, () => anchors.CameraActiveReturnSpeedVertical),
            Joystick(
                "cameraStabilizationReturnSpeedVertical", 0.1f, () => anchors.CameraStabilizationReturnSpeedVertical),
            Joystick("verticalLimitAngleDown", 1, () => anchors.VerticalLimitAngleDown),
            Joystick("verticalLimitAngleUp", 1, () => anchors.VerticalLimitAngleUp),
            Joystick("aroundAngleLimit", 5, () => anchors.AroundAngleLimit),
            Joystick("downAngleLimit", 5, () => anchors.DownAngleLimit),
            Joystick("upAngleLimit", 5, () => anchors.UpAngleLimit),
            Joystick("sideJoystickCameraDelay", 0.1f, () => mode.SideJoystickCameraDelay),
            Joystick("sideJoystickSwitchToFollowAngle", 1, () => mode.SideJoystickSwitchToFollowAngle),
        ];
        panel.On("Camera");
        // The content value must be read before the field is overwritten. Each row then gets a
        // number of its own, from 40 for "groundCameraDistance" to 62 for the last, so a stepper
        // tied to the wrong camera value shows up.
        foreach (var ((cheat, table, key, _, _), index) in tuned.Select((row, index) => (row, index)))
        {
            var stepper = panel.Stepper(cheat);
            Assert.Equal(Map.GameSettingsStorage[table].gameSettings[key], float.Parse(stepper.InputField.Text, CultureInfo.InvariantCulture));
            stepper.InputField.Text = $"{40 + index}";
        }

        Assert.Equal(tuned.Select((_, index) => 40f + index), tuned.Select(row => row.Live()));

        // One press of the plus sign moves a value by its own step.
        foreach (var (cheat, _, _, _, _) in tuned)
        {
            panel.StepUp(panel.Stepper(cheat));
        }

        // The first row goes from 40 to 40.5, and "groundCameraRotation", the third, from 42 to
        // 47. A stepper that moved a neighbour's value would break two rows.
        Assert.Equal(tuned.Select((row, index) => 40f + index + row.Step), tuned.Select(row => row.Live()));
        // The number serves as a switch: anything very close to zero is off, and larger values of
        // either sign are on.
        foreach (var (typed, keeps) in new[] { ("0.00005", false), ("1", true), ("-0.00005", false), ("-2", true) })
        {
            panel.Enter("isKeepTarget", typed);
            Assert.Equal(keeps, mode.IsKeepTarget);
        }

        panel.Enter("isKeepTarget", "-1");
        // One step up from -1 comes close enough to zero to turn the switch off.
        panel.StepUp("isKeepTarget");
        Assert.False(mode.IsKeepTarget);

        // Each body stepper starts at the car's content value and tunes the body's value of the same name.
        var body = self.FightPlayerSystems.VehicleVisualsController;
        var leaning = Map.VehicleVisualsSettingsStorage.GetVehicleVisualsSettingsDataByCarId(self.Car.CarId)
            .vehicleVisualsSettings;
        string[] tilts =
        [
            "maxBodyTiltForward", "maxBodyTiltBackward", "maxBodyTiltLeft", "maxBodyTiltRight",
            "bodyAccelerationTiltSpeedActive", "bodyAccelerationTiltSpeedStabilize", "bodyAccelerationTiltSpeedNoInput",
            "bodyAccelerationDetectionDelta", "bodySteerTiltSpeedActive", "bodySteerTiltSpeedStabilize",
            "bodySteerTiltSpeedNoInput",
        ];
        panel.On("VehicleVisualsCheatGroup");
        foreach (var (tilt, index) in tilts.Select((tilt, index) => (tilt, index)))
        {
            var stepper = panel.Stepper(tilt);
            Assert.Equal(leaning[tilt], float.Parse(stepper.InputField.Text, CultureInfo.InvariantCulture));
            // Values from 20 to 30, one for each name, so that two swapped tilts cannot pass.
            stepper.InputField.Text = $"{20 + index}";
        }

        // The property is found by raising the first letter, as in "maxBodyTiltForward" to
        // MaxBodyTiltForward. GetValue returns a boxed float, so the expected numbers are floats
        // boxed as objects too; a boxed int would not be equal.
        Assert.Equal(
            tilts.Select((_, index) => (object)(20f + index)),
            tilts.Select(tilt => typeof(VehicleVisualsController).GetProperty(char.ToUpperInvariant(tilt[0]) + tilt[1..])!.GetValue(body)));

        panel.On("Miscellaneous");
        // Zero gives a step of 0.02 and a negative number counts by its size, so -0.01 gives 0.01.
        // The last row leaves the step at 0.02 for the rest of the match.
        foreach (var (typed, step) in new[] { ("0", 0.02f), ("0.01", 0.01f), ("-0.01", 0.01f), ("0.005", 0.005f), ("0.02", 0.02f) })
        {
            panel.Enter("Physics timestep", typed);
            Assert.Equal(step, Time.FixedStep);
        }

        panel.Switch("Photon stats");
        game.WaitUntil(() => World.Find<RoomStatisticsOverlay>()!.Text.Text.StartsWith("Ping"));
        // Nothing may be playing yet, or the clip found after the press could be an older one.
        Assert.Null(hud.BattleKillWidget.KillAnimation.Current);
        panel.Press("Fake frag");
        Assert.Equal(BattleKillWidget.ClipName, hud.BattleKillWidget.KillAnimation.Current);
        game.WaitUntil(() =>
        {
            // A car is protected for a while after its launch.
            panel.Press("Take critical damage");
            return car.CurrentHp < car.MaxHp / 2;
        });
        // However much health the car had, the critical damage leaves it with 1 and still in the
        // arena.
        Assert.Equal((1, true), (car.CurrentHp, self.HasActor));
        panel.OpenOrClose();

        // The quick panel was closed before the start, so this one click opens it.
        game.Click(quick.ActivateButton);
        game.Click(quick.HpButton);
        Assert.True(car.CurrentHp > car.MaxHp / 2);
        game.Click(quick.CooldownButton);
        // The 600 set before the start would still be running, so only the button can have ended
        // it.
        Assert.False(recovery.IsBlocked());
        game.WaitUntil(() => overdrive.State == DynamicButtonState.Available);
        overdrive.OnClicked();
        // Using the ability makes it unavailable again, which gives the next press of the cooldown
        // button something to undo.
        Assert.NotEqual(DynamicButtonState.Available, overdrive.State);
        game.Click(quick.CooldownButton);

        // Its own cooldown is long: only the short global one may still run.
        game.WaitUntil(() => overdrive.State == DynamicButtonState.Available, timeoutSeconds: 3);
        game.Click(quick.DeathButton);
        game.WaitUntil(() => !self.HasActor);
    });

    /// <summary>
    /// The cheat and its key in the content share one name.
    /// </summary>
    private static (string, string, string, float, Func<float>) Joystick(string name, float step, Func<float> live) =>
        (name, "sideJoystickSettings", name, step, live);

    /// <summary>
    /// The cheat's name carries the tripod's prefix, but the key is the same in each table:
    /// "slopeUpCameraHeight" reads "carCameraHeight" from "slopeUpCameraSettings". The last item
    /// reads the live settings at each call, so it sees later changes.
    /// </summary>
    private static (string, string, string, float, Func<float>)[] Tripod(
        string name, string table, TripodSettings live) =>
    [
        ($"{name}CameraDistance", table, "carCameraDistance", 0.5f, () => live.Distance),
        ($"{name}CameraHeight", table, "carCameraHeight", 0.5f, () => live.Height),
        ($"{name}CameraRotation", table, "carCameraRotation", 5, () => live.Rotation),
    ];
}
