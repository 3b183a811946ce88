/*
 * Checks the HUD's small widgets by feeding them known values, advancing the host's time and
 * comparing the texts, colours, fills and active flags that result. Expected words are English, so
 * the constructor readies localization before a test body runs. Show spawns pieces under a screen
 * root and settles the layout; tests that need a battle call Begin or Enter before it. The two
 * ability button tests go through Scenario.Run to the nested AbilityButtons, where ShowButtons
 * builds the car, sound and buttons, StartMatch drives the timeline, and a press is judged by the
 * button's state and by SentImpacts.
 */
using System.Globalization;
using Skidova.Art;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Modes;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The figures and lines that the HUD's small widgets put on the screen.</summary>
public sealed class HudFiguresTests : CombatTest
{
    /// <summary>
    /// Must differ from SelfId, because the log and the target count tell the player's own car from
    /// others by fight id.
    /// </summary>
    private const int EnemyId = 2;

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one. AbilityButtons
    /// derives from CombatTest directly and does not get this setup; its checks compare ids, states
    /// and numbers, not translated words.
    /// </summary>
    public HudFiguresTests()
    {
        TestSubsystems.Start(new DeviceSubsystem(), LocalizationSystem.Instance);
        LocalizationSystem.Instance.ContentInit();
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.English);
    }

    /// <summary>
    /// The fill is the part still missing: 0.25 of a use gives 25 percent and a fill of 0.75. At
    /// 2.004 the percent is cut to 0 and the fill is 0, not nearly 1. In the third row 3 charges at
    /// 2 per use make 1.5 uses. In the last row atFull overrides the current value, so one charge
    /// still reads as the maximum of 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, false, 2, 50, 0.5f)]
    [InlineData(2.004f, 1, false, 2, 0, 0)]
    [InlineData(3, 2, false, 1, 50, 0.5f)]
    [InlineData(0.25f, 1, false, 0, 25, 0.75f)]
    [InlineData(1, 1, true, 3, 0, 0)]
    public void ChargesShowTheirWholeUsesAndThePartOfTheNextOneRestored(
        float current, float perUse, bool atFull, int whole, int percent, float fill)
    {
        // ChargeOf is static and takes plain numbers, so this test needs neither a scene nor a
        // battle.
        var charge = ChargesDynamicButton.ChargeOf(current, perUse, max: 3, atFull);

        Assert.Equal((whole, percent), (charge.Whole, charge.Percent));
        Assert.Equal(fill, charge.Fill, 3);
    }

    [Fact]
    public void TheCooldownSpinnerCountsDownInTenthsThatAreCutNotRounded()
    {
        var face = Widgets.Area(Bar(out var ring), Widgets.Strong(out var label)).As(out var timer);
        var spinner = new DynamicButtonSpinner { TimerWidget = timer, SpinnerWidget = ring, DisplayText = label };
        Show(face.With(spinner));

        // Six of the ten seconds are left, which gives both the text 6.0 and the fill 6 / 10 =
        // 0.6.
        spinner.Init(startTime: 100, finishTime: 110, currentTime: 104);
        Assert.Equal(("6.0", 0.6f), (label.Text, ring.FillAmount));
        // 5.96 seconds are left; rounding would show 6.0, cutting shows 5.9.
        spinner.Init(startTime: 100, finishTime: 110, currentTime: 104.04f);
        Assert.Equal("5.9", label.Text);
        // The time left is now about 5.50, right on the edge of a tenth, so either 5.4 or 5.5 is
        // accepted.
        Host.Advance(0.46f);
        Assert.InRange(float.Parse(label.Text, CultureInfo.InvariantCulture), 5.4f, 5.5f);

        // This goes about half a second past the finish: the text and the fill stop at zero
        // instead of turning negative, and the timer stays shown until Deinit hides it.
        Host.Advance(6);
        Assert.Equal(("0.0", 0f), (label.Text, ring.FillAmount));
        spinner.Deinit();
        Assert.False(timer.ActiveSelf);
    }

    [Fact]
    public void TheRunningCounterSumsChangesUntilItHasRestedAndThenStartsAgain()
    {
        Show(CounterLayout.Running(out var counter));
        // With a showTime of 1, a pause of 0.9 seconds keeps the sum alive and one of 1.1 seconds
        // ends it.
        counter.Init(showTime: 1);
        Assert.False(counter.Text.Enabled);

        counter.AddDelta(-3);
        Assert.Equal(("-03", counter.NegativeColor), (counter.Text.Text, counter.Text.Color));
        // The sum is back at zero, which is written as an empty text, yet the label stays enabled
        // because the counter has not rested.
        counter.AddDelta(3);
        Assert.Equal(("", true), (counter.Text.Text, counter.Text.Enabled));

        Host.Advance(0.9f);
        // Each change restarts the rest period: 1.8 seconds pass in two halves around this one,
        // and the sum of 5 survives them.
        counter.AddDelta(5);
        Host.Advance(0.9f);
        // A custom text replaces only what is shown. The sum stays 5, which keeps the positive
        // colour and makes the next change read +06 rather than +01.
        counter.CustomDisplay("MISS");
        Assert.Equal(("MISS", counter.PositiveColor), (counter.Text.Text, counter.Text.Color));
        counter.AddDelta(1);
        Assert.Equal("+06", counter.Text.Text);

        // After a full rest the label is disabled and the sum is dropped, so the next loss reads
        // -12 and not -06, which 6 - 12.4 would give.
        Host.Advance(1.1f);
        Assert.False(counter.Text.Enabled);
        counter.AddDelta(-12.4f);
        Assert.Equal("-12", counter.Text.Text);

        // A loss too small to round to a whole number still shows as a loss.
        Host.Advance(1.1f);
        counter.AddDelta(-0.4f);
        Assert.Equal(("-00", counter.NegativeColor), (counter.Text.Text, counter.Text.Color));
    }

    [Fact]
    public void AScoreIsWrittenOnlyWhenItChangesAndABarFillsTowardsTheWin()
    {
        Show(Widgets.Strong(out var ally), Widgets.Strong(out var enemy), Bar(out var allyBar), Bar(out var enemyBar));
        // The same label and bar objects serve the whole test, so what a Draw leaves in them can
        // be read back directly.
        var capped = new ScoreDisplay(new TeamScoreView(ally, allyBar), new TeamScoreView(enemy, enemyBar));
        var points = new MatchPointsDataProvider { MatchPointsToWin = 10 };

        capped.Draw(points);
        Assert.Equal(("0/10", "0/10", 0f), (ally.Text, enemy.Text, allyBar.FillAmount));
        // Text put in by hand reveals whether Draw writes: with the points unchanged it must leave
        // the label alone. A Draw that rewrote it would restore 0/10.
        ally.Text = "kept";
        capped.Draw(points);
        Assert.Equal("kept", ally.Text);

        (points.AllyMatchPoints, points.EnemyMatchPoints) = (3, 7);
        capped.Draw(points);
        Assert.Equal(("3/10", "7/10", 0.3f, 0.7f), (ally.Text, enemy.Text, allyBar.FillAmount, enemyBar.FillAmount));

        // Without a bar the target of 10 is left out of the text. This display is new and has
        // drawn nothing yet, so it writes 3 and 7 although the points are the same as before.
        var bare = new ScoreDisplay(new TeamScoreView(ally, null), new TeamScoreView(enemy, null));
        bare.Draw(points);
        Assert.Equal(("3", "7"), (ally.Text, enemy.Text));
    }

    [Fact]
    public void AnAbilitysFiguresAreWordedWithoutTheirSignAndWithoutALeadingZero()
    {
        // The colour tag carries six hex digits, so anything ToHex adds after them is cut off.
        var green = Map.SettingsData.commonSettings.generalGreenColor.ToHex()[..6];
        var grade = new VehicleGradeData();
        // The figures are looked up by the key 7. Nothing is stored under 8, and asking for that
        // gives an empty string instead of an error.
        grade.VisibleAbilitiesParams[7] = new()
        {
            [ModuleImpactFakeParameterType.Strength] = 0.5f,
            [ModuleImpactFakeParameterType.Duration] = -12.345f,
            [ModuleImpactFakeParameterType.Cooldown] = 0,
        };

        // Each line ends in a line break, the last included. 0.5 loses its leading zero, -12.345
        // loses its sign and is rounded to two decimals, and a zero leaves an empty pair of colour
        // tags rather than dropping its line.
        Assert.Equal(
            $"Power: <color=#{green}>.5</color>\nDuration, s: <color=#{green}>12.35</color>\n" +
            $"Recharge, s: <color=#{green}></color>\n",
            InfoBattleHUDModel.GetPropertiesText(7, grade));
        Assert.Equal("", InfoBattleHUDModel.GetPropertiesText(8, grade));
    }

    [Fact]
    public void AnAbilityCardIsTintedByWhomTheAbilityServes()
    {
        Begin();
        Show(AbilityInfoLayout.AbilityCard(out var card));
        var nitro = Impact("nitro");
        // The ability object comes from the content and is altered in place, so its own value is
        // kept here and put back in the finally block, even when an assertion throws. Otherwise
        // later users of the same object would see the last case's value.
        var teaming = nitro.teamingType;
        try
        {
            var cases = new[]
            {
                (AbilityTargetTeamingType.All, card.DefaultColor),
                (AbilityTargetTeamingType.Ally, card.AllyColor),
                (AbilityTargetTeamingType.Enemy, card.EnemyColor),
            };
            foreach (var (type, color) in cases)
            {
                nitro.teamingType = type;
                // The card takes an id and looks the ability up itself, so the change must be made
                // on the content's own object before this call.
                card.Refresh(nitro.id);
                // The type stands on both sides only so that a failure message names the case that
                // broke.
                Assert.Equal((type, color), (type, card.AbilityImageBG.Color));
            }
        }
        finally
        {
            nitro.teamingType = teaming;
        }
    }

    /// <summary>
    /// Both limits are given as positive sizes, so low 30 and high 30 mean -30 to 30. From 0 a step
    /// of -50 is cut to -30. From 40, already outside, a step of 5 further out becomes 0, while -5
    /// leads back and passes whole, although it ends at 35, still outside.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 30, 30, 5)]
    [InlineData(-50, 0, 30, 30, -30)]
    [InlineData(50, 0, 30, 30, 30)]
    [InlineData(5, 40, 30, 30, 0)]
    [InlineData(-5, 40, 30, 30, -5)]
    [InlineData(-5, -40, 30, 30, 0)]
    [InlineData(5, -40, 30, 30, 5)]
    public void TheLaunchAimTurnsOnlyWithinItsLimitsOrBackTowardsThem(
        float step, float angle, float low, float high, float turned) =>
        Assert.Equal(turned, InteractiveRespawnWidget.LimitStep(step, angle, low, high));

    [Fact]
    public void TheCombatLogNamesPlayersInTheirColoursAndLetsLinesGoOneLifetimeApart()
    {
        Begin();
        Show(CombatLogLayout.Build(out var log));
        // A maxCoins of 0 is used for the first half, where coin lines come from CoinExceedEvent;
        // the second half starts the log again with 3.
        log.Init(State, maxCoins: 0);
        // Reads the log afresh at each call, in the order of Shown, which is oldest first.
        var lines = () => log.Shown.Select(entry => entry.Text.Text).ToList();

        var enemy = AddEnemy(EnemyId);
        Assert.Equal([$"<color=red>{enemy.Name}</color> joined"], lines());
        Bus<FragCountedEvent>().Publish(new(VictimId: SelfId, KillerId: EnemyId));
        // No player has the id 77, and a wreck by an unknown killer adds no line. The next event
        // adds none either, since it concerns the enemy's coins and not the player's own.
        Bus<FragCountedEvent>().Publish(new(VictimId: SelfId, KillerId: 77));
        Bus<CoinExceedEvent>().Publish(new(EnemyId));
        Bus<CoinExceedEvent>().Publish(new(SelfId));
        Bus<AbilityUsedBeforeMatchStartEvent>().Publish();
        Assert.Equal(
            [
                $"<color=red>{enemy.Name}</color> joined",
                $"<color=red>{enemy.Name}</color> wrecked <color=#00ccff>{Self.Name}</color>",
                $"<color=#00ccff>{Self.Name}</color> can carry no more coins",
                "Abilities unlock when the battle starts",
            ],
            lines());

        // The content allows four lines, each for three seconds after the latest change.
        Host.Advance(2);
        // A fifth line pushes out the oldest, the one about joining, and restarts the wait. Lines
        // then leave one at a time, about 3, 6, 9 and 12 seconds from here; the checks fall at
        // 2.9, 3.1, 6.1 and 12.2.
        Bus<AbilityUsedBeforeMatchStartEvent>().Publish();
        Assert.Equal(4, log.Shown.Count);
        Assert.StartsWith($"<color=red>{enemy.Name}</color> wrecked", lines()[0], StringComparison.Ordinal);
        Host.Advance(2.9f);
        Assert.Equal(4, log.Shown.Count);
        Host.Advance(0.2f);
        Assert.Equal(3, log.Shown.Count);
        Host.Advance(3);
        Assert.Equal(2, log.Shown.Count);
        Host.Advance(6.1f);
        Assert.Empty(log.Shown);

        // After DeInit the log no longer reacts to the bus, so this event must leave it empty.
        log.DeInit();
        Bus<AbilityUsedBeforeMatchStartEvent>().Publish();
        Assert.Empty(log.Shown);

        // With coins: the own pickups but not a drop, and anyone who reaches the most that a car may carry.
        Model.AddSubModel(new CoinsModel());
        var coins = new CoinsMatchStateController(Model);
        // The coins controller joins State before the log is started again, so that the log is
        // handed a state that already has it.
        State.AddSubController(coins);
        log.Init(State, maxCoins: 3);
        (int FightId, byte Carried)[] changes = [(EnemyId, 1), (SelfId, 2), (SelfId, 3), (EnemyId, 3), (SelfId, 0)];
        foreach (var (fightId, carried) in changes)
        {
            coins.ProcessMessage($"#cp{fightId}", carried);
        }

        Assert.Equal(
            [
                $"<color=#00ccff>{Self.Name}</color> picked up a coin",
                $"<color=#00ccff>{Self.Name}</color> picked up a coin",
                $"<color=#00ccff>{Self.Name}</color> has a full load of coins",
                $"<color=red>{enemy.Name}</color> has a full load of coins",
            ],
            lines());
    }

    [Fact]
    public void ATargetMarkerShowsOnePictureKeepsItsTargetAndFlashesOffScreenAfterATenth()
    {
        Enter();
        var pictures = Widgets.Area(Bar(out var current), Bar(out var still), Bar(out var other), Bar(out var bang))
            .Clickable(out var clicker);
        var marker = new AimWidget
        {
            CurrentAimPicture = current,
            StaticAimPicture = still,
            AlternativeAimPicture = other,
            BangPicture = bang,
            Clicker = clicker,
        };
        Show(pictures.With(marker));
        marker.Init();
        // The flash picture is hidden by its position, far outside the screen, so the checks read
        // where it stands and not whether it is active.
        Assert.Equal((AimTargetType.None, new Vector2(50_000)), (marker.AimType, bang.Transform.LocalPosition.XY));

        marker.SetAimState(Self, AimTargetType.Static);
        Assert.Equal(
            (false, true, false), (current.Object.ActiveSelf, still.Object.ActiveSelf, other.Object.ActiveSelf));

        // The same kind for another target changes nothing: a click still names the first.
        FightPlayer? clicked = null;
        marker.Clicked += target => clicked = target;
        // Passing null as the target would show up in the click below if the call were not ignored
        // for an unchanged kind.
        marker.SetAimState(null, AimTargetType.Static);
        clicker.Invoke();
        Assert.Same(Self, clicked);
        // The flash jumps to the centre at once and is sent away again after a tenth of a second;
        // waiting 0.2 leaves room for frame steps.
        marker.Bang();
        Assert.Equal(Vector2.Zero, bang.Transform.LocalPosition.XY);
        Host.Advance(0.2f);
        Assert.Equal(new Vector2(50_000), bang.Transform.LocalPosition.XY);
        marker.DeInit();
    }

    /// <summary>
    /// The lambda is static because the scenario can use nothing from this test instance; the car,
    /// scene and match are all built inside it.
    /// </summary>
    [Fact]
    public void AnAbilityCountsItsTargetsFromTwoAndAButtonTakenAwayKeepsItsPlace() => Scenario.Run(static () =>
    {
        using var car = new AbilityButtons();
        car.CountTargetsAndKeepPlaces();
    });

    [Fact]
    public void APressWhileTheChargesRefillDoesNothing() => Scenario.Run(static () =>
    {
        using var car = new AbilityButtons();
        car.PressWhileCharging();
    });

    [Fact]
    public void TheOwnCarsBuffsShowTheNewestFirstWithTheTimeLeft()
    {
        Begin();
        Show(BuffsLayout.Build(out var widget));
        widget.Init(Players);
        // Taken from the content by their flags instead of by name, so the test follows changes to
        // the buff list as long as three such buffs remain.
        var positive = Map.ModuleBuffStorage.Objects.Values
            .Where(buff => buff is { category: BuffCategory.Positive, BuffViewData.showInBattle: true })
            .Take(3)
            .ToList();
        var hidden = Map.ModuleBuffStorage.Objects.Values
            .First(buff => buff.BuffViewData is not { showInBattle: true });

        // The hidden buff goes first. If it were shown there would be a fourth view, and the wait
        // for exactly three would not see the right set.
        foreach (var buff in positive.Prepend(hidden))
        {
            AddBuff(Self, buff.humanReadableId, seconds: 8);
        }

        WaitUntil(() => Views().Count == 3);
        Assert.Equal([.. positive.AsEnumerable().Reverse()], Views().Select(view => view.Buff!.BuffData));
        Assert.All(Views(), view => Assert.False(view.StackText.Enabled));
        // Two of the eight seconds are gone, so 6 / 8 = 0.75 is left. The tolerance covers the
        // time already spent waiting for the views to appear.
        Host.Advance(2);
        Assert.Equal(0.75f, Views()[1].BuffSpinner.FillAmount, 0.02f);

        // A buff that stacks shows no number for its first stack, and the count from the second on.
        AddBuff(Self, "poisoned", seconds: 8);
        // Four views need the first three buffs to be still running, which their eight seconds
        // allow for.
        WaitUntil(() => Views().Count == 4);
        Assert.Equal((1, false), (Poison().Buff!.StackCount, Poison().StackText.Enabled));
        AddBuff(Self, "poisoned", seconds: 8);
        WaitUntil(() => Poison().StackText.Enabled);
        Assert.Equal("2", Poison().StackText.Text);

        // Single throws unless exactly one view matches, so this also proves that a second stack
        // shares the view of the first.
        BuffView Poison() => Views().Single(view => view.Buff!.BuffData.humanReadableId == "poisoned");

        // Searches again at each call, since views come and go, and skips those that are inactive
        // or disabled.
        List<BuffView> Views() =>
            [.. widget.Object.GetAllInChildren<BuffView>().Where(view => view.IsActiveAndEnabled)];
    }

    /// <summary>
    /// A plain white disc whose Image is handed out, so a test can read its fill or use it as one
    /// of several pictures.
    /// </summary>
    private static SceneObject Bar(out Image bar) => Widgets.Shape(Shapes.Disc, Color.White).As(out bar);

    /// <summary>
    /// Settles the layout at once, so a test can read the widgets without first running a frame for
    /// it.
    /// </summary>
    private static void Show(params IEnumerable<SceneObject> pieces)
    {
        World.Spawn(Widgets.ScreenRoot("Hud", 0, pieces));
        Layout.Settle();
    }

    /// <summary>In a process of its own, since the buttons' effects play through the sound system, a singleton.</summary>
    private sealed class AbilityButtons : CombatTest
    {
        public void CountTargetsAndKeepPlaces()
        {
            // Car 4 has rage, tarTrap and blast on buttons 0, 1 and 2; the casts and expected ids
            // below depend on that order.
            var handler = ShowButtons(carId: 4);
            var abilities = Own.AbilitiesController!;
            var trap = (ChargesDynamicButton)handler.Buttons[1];

            // Each of the three effects runs a moment at first, to ready its particles.
            Assert.All(handler.Buttons, button => Assert.Equal(3, Playing(button)));
            Host.Advance(0.3f);
            Assert.All(handler.Buttons, button => Assert.Equal(0, Playing(button)));
            Assert.Equal("tarTrap", trap.Ability.ImpactData.humanReadableId);

            AddEnemy(EnemyId, Ahead);
            // Waiting for the trap to become available proves that the first enemy was noticed
            // before the count is checked: a single target shows no number.
            WaitUntil(() => trap.State == DynamicButtonState.Available);
            Assert.False(trap.CurrentTargetsContainer.ActiveSelf);
            // A second id and a place four units to the side give the trap another target near the
            // first, and the count appears from two on.
            AddEnemy(EnemyId + 3, Ahead + new Vector3(4, 0, 0));
            WaitUntil(() => trap.CurrentTargetsContainer.ActiveSelf);
            Assert.Equal("2", trap.CurrentTargetsText.Text);

            // Before the start, the countdown included, a press only says that abilities are locked; once the match
            // runs, it uses the ability only while it is available.
            var early = 0;
            Bus<AbilityUsedBeforeMatchStartEvent>().Subscribe(() => early++);
            trap.OnClicked();
            Assert.Equal((1, 0), (early, SentImpacts.Count));
            // The press has to happen inside the countdown, so it is passed in; StartMatch returns
            // only once the match has started.
            StartMatch(inCountdown: () =>
            {
                trap.OnClicked();
                Assert.Equal((2, 0), (early, SentImpacts.Count));
            });
            List<string> used = [];
            Bus<AbilityUsedCountedEvent>().Subscribe(args => used.Add(args.Ability.humanReadableId));
            var (rage, blast) = ((ChargesDynamicButton)handler.Buttons[0], (ChargesDynamicButton)handler.Buttons[2]);
            rage.OnClicked();
            WaitUntil(() => rage.State == DynamicButtonState.Cooldown);
            // Using rage puts blast on cooldown too, though blast was not pressed. Its one active
            // effect is the sweep.
            Assert.Equal((DynamicButtonState.Cooldown, 1), (blast.State, Playing(blast)));

            // A silence over the cooldown leaves the sweep round the button running.
            foreach (var silenced in (DynamicButton[])[blast, trap])
            {
                Own.AbilitiesActivationSystem.GetWatcherForAbility(silenced.Ability)!.BlockAbility();
            }

            // The sweep, and the flash of a button that has come out of its cooldown.
            Assert.Equal((DynamicButtonState.Blocked, DynamicButtonState.Blocked), (blast.State, trap.State));
            Assert.Equal(2, Playing(blast));
            // Counting starts after this wait, so that traffic still following from rage's use is
            // not taken for the presses below. Those cover a button on cooldown and two that are
            // blocked.
            WaitForEchoes();
            var sent = SentImpacts.Count;
            rage.OnClicked();
            blast.OnClicked();
            trap.OnClicked();
            Host.Frame();
            Assert.Equal(["rage"], used);
            Assert.Equal(sent, SentImpacts.Count);

            // A cooldown shown again part-way through, after a silence, sweeps only what is left of it: the sweep
            // ends with the cooldown, and the flash of the button's return plays alone.
            var rageWatcher = Own.AbilitiesActivationSystem.GetWatcherForAbility(rage.Ability)!;
            Host.Advance(4);
            rageWatcher.BlockAbility();
            rageWatcher.UnblockAbility();
            Assert.Equal((DynamicButtonState.Cooldown, 2), (rage.State, Playing(rage)));
            WaitUntil(() => rage.State == DynamicButtonState.Available);
            Host.Advance(0.3f);
            Assert.Equal(1, Playing(rage));

            // Each place serves one install: the first ability, taken away and given back, finds none left.
            var first = abilities.RegisteredAbilities[0];
            abilities.UnequipAbility(first);
            abilities.EquipAbility(first);
            Assert.Equal([0, 1, 1], handler.Anchors.Select(ButtonsShownOn));
            Assert.DoesNotContain(handler.Buttons, button => button.Ability == first);
            handler.Deinit();
        }

        public void PressWhileCharging()
        {
            // Car 0 has nitro as its first ability, which runs on charges; its blocker gives the
            // exact number left, finer than the button shows.
            var handler = ShowButtons(carId: 0);
            var nitro = (ChargesDynamicButton)handler.Buttons[0];
            var charges = Own.AbilitiesActivationSystem.GetWatcherForAbility(nitro.Ability)!
                .GetBlocker<ChargesAbilityBlocker>()!;
            StartMatch();
            Assert.Equal("nitro", nitro.Ability.ImpactData.humanReadableId);

            // Used whenever it can be, until the charges left are too few for a use.
            Assert.True(Host.AdvanceUntil(() =>
            {
                if (nitro.State == DynamicButtonState.Available)
                {
                    nitro.OnClicked();
                }

                return nitro.State == DynamicButtonState.Charges;
            }));
            WaitForEchoes();
            var (sent, left) = (SentImpacts.Count, charges.CurrentCharges);
            nitro.OnClicked();
            Host.Frame();
            Assert.Equal(sent, SentImpacts.Count);
            // Charges refill as time passes, so the number may have grown during the frame; a
            // press that took effect would have lowered it.
            Assert.True(charges.CurrentCharges >= left);
            handler.Deinit();
        }

        /// <summary>
        /// The car must exist before its ability controllers are handed to the buttons, and sound
        /// is started and loaded before them because their effects play through it. One
        /// PointerRegistrator is shared by the full area and the button bar.
        /// </summary>
        private DynamicButtonHandler ShowButtons(int carId)
        {
            Begin(carId);
            new InterfaceSounds().Register();
            World.Spawn(AudioManagerLinksHolder.Build(out var links));
            var sounds = new SoundSystem(links);
            TestSubsystems.Start(new AudioManager(links), sounds);
            sounds.ContentInit();
            var look = new PointerRegistrator();
            Show(Widgets.Area().With(look), AbilityButtonLayout.Bar(out var handler, look));
            handler.Init(Own.AbilitiesController!, Own.AbilitiesActivationSystem, Timeline);
            return handler;
        }

        /// <summary>
        /// Adding Update to the engine's callbacks lets the timeline move on with the host's
        /// frames, which both waits rely on. The last wait asks whether Started has been reached or
        /// passed, so a later state also ends it.
        /// </summary>
        private void StartMatch(Action? inCountdown = null)
        {
            Timeline.Init(Model, isMaster: true);
            Timeline.Ready();
            Engine.Events.UpdateCallbacks.Add(Timeline.Update);
            WaitUntil(() => Timeline.State == MatchTimelineState.StartCountdown);
            inCountdown?.Invoke();
            WaitUntil(() => Timeline.TimelinePassThisState(MatchTimelineState.Started));
        }

        /// <summary>
        /// Counts effects by their active objects, so one that has finished and been switched off
        /// is left out.
        /// </summary>
        private static int Playing(DynamicButton button) =>
            button.Object.GetAllInChildren<UiParticles>().Count(particles => particles.Object.ActiveSelf);

        private static int ButtonsShownOn(Transform anchor) =>
            anchor.Object.GetAllInChildren<DynamicButton>().Count(button => button.Object.ActiveSelf);
    }
}
