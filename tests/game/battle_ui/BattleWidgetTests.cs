/*
 * Puts the HUD's widgets on a screen and compares their labels, colours, sizes and positions with
 * the state of the cars in a running fight. A test usually calls Begin, lays its widgets out with
 * Show, initialises them, then adds enemies, deals hits or moves cars, and lets frames pass before
 * it reads the screen. Widgets that wait for the own car's creation need AnnounceOwnCar after
 * their Init, as the car already exists by then. Expected numbers are mostly worked out from live
 * health and map settings, so they follow the content.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The HUD's widgets around real cars. The enemy's car is shot at as soon as it stands ahead.</summary>
public sealed class BattleWidgetTests : CombatTest
{
    private const int EnemyId = 2;

    [Fact]
    public void TheReticleFollowsTheTargetAndOnlyOwnHitsFloatFromIt()
    {
        Begin();
        Show(AimLayout.Reticles(out var reticles), CounterLayout.Floating(out var numbers));
        var aim = reticles.Object.Add(new AimController { AimVariantFactory = reticles });
        var damage = numbers.Object.Add(new EnemyDamageWidget { StatCounter = numbers, AimController = aim });
        var handle = new Combat.BattleAimHandle();
        handle.Init(Own.WeaponModule!, Targets);
        reticles.Inject(1, Camera.Main!);
        var reticle = reticles.CreateAimVariant(AimVariantType.Gatling);
        reticle.Init(handle);
        damage.Init(Players);
        AnnounceOwnCar();

        // Two units to the side, so that the reticle has to leave the middle of the screen to meet
        // the target.
        var enemy = AddEnemy(EnemyId, Ahead + (Vector3.UnitX * 2));
        // No hit is dealt by hand yet: the first number comes from the own weapon, which fires
        // once the enemy is ahead.
        WaitUntil(() => Texts(numbers).Any(text => text.StartsWith('-')));
        Host.Advance(0.2f);
        // The reticle aims half a unit above the car's position, and may be off by 2 pixels.
        var target = Camera.Main!.WorldToScreenPoint(enemy.Actor!.Position + (Vector3.Up * 0.5f));
        Assert.InRange(Vector2.Distance(target.XY, reticle.AimContainer.Position.XY), 0, 2);
        Assert.Equal(new Color(1, 0, 0), reticle.CrossElements[0].Color);

        // The two amounts differ so that the text tells whose hit it was; the one the enemy caused
        // himself must not show.
        Hit(enemy, 111, causer: enemy);
        Hit(enemy, 112, causer: Self);
        Assert.Contains("-112", Texts(numbers));
        Assert.DoesNotContain("-111", Texts(numbers));

        // Near hits float large and far ones small.
        var near = Vector3.Distance(Self.Actor!.Position, enemy.Actor.Position);
        // Found by its text, since the weapon keeps firing and other numbers may be floating as
        // well.
        var shown = World.FindAll<DynamicCounterFloatingItem>()
            .Single(item => item.Object.ActiveSelf && item.Object.GetInChildren<Label>()?.Text == "-112");
        var widgetSettings = Map.SettingsData.enemyDamageWidgetSettings;
        // Farness is 0 at the minimum distance and 1 at the maximum, and the scale falls evenly
        // between them. With distances 10 to 60 and scales 1 to 0.5, a target at 35 has farness
        // 0.5 and scale 0.75. The clamp holds the scale at its ends outside that range.
        var farness = (near - widgetSettings.minDistanceToTarget)
            / (widgetSettings.maxDistanceToTarget - widgetSettings.minDistanceToTarget);
        var scale = widgetSettings.maxWidgetScale
            - ((widgetSettings.maxWidgetScale - widgetSettings.minWidgetScale) * Math.Clamp(farness, 0, 1));
        Assert.Equal(scale, shown.Transform.LocalScale.X, 3);

        // Once the target is behind, the numbers go, and the reticle needs some frames to return
        // to the middle and to its size of 100.
        enemy.Actor.Transform.Position = Behind;
        WaitUntil(() => !Texts(numbers).Any() && reticle.AimContainer.LocalPosition.Length() < 0.01f);
        WaitUntil(() => reticle.AimContainer.SizeDelta == new Vector2(100));
    }

    [Fact]
    public void TheHealthBarShowsWhatIsLeftAndAStripOverWhatWasLost()
    {
        Begin();
        Show(HealthBarLayout.Build(out var widget));
        widget.Init();
        AnnounceOwnCar();
        // Taken before the hit. The bar's whole width stands for hit points and armour together.
        var (full, width) = (Health.MaxTotal, widget.Bar.RectTransform.Size.X);

        Hit(Self, 50, causer: AddEnemy(EnemyId));
        // One frame only: the strip shrinks with time, so its full width has to be read at once.
        Host.Frame();
        // The loss is measured, not taken to be 50, so the checks hold however much of the hit
        // gets through.
        var lost = full - Health.CurrentTotal;
        Assert.Equal($"{Health.CurrentTotal:0}/{full:0}", widget.HpapText.Text);
        Assert.Equal($"-{lost:00}", widget.StatCounter.Text.Text);
        // With 2000 in all, 800 hit points left fill 40 percent of the bar: 120 of 300 pixels.
        Assert.Equal(width * Health.CurrentHp / full, widget.Bar.HealthPoints.RectTransform.Size.X, 0.1f);
        Assert.Equal(width * lost / full, widget.DamageSize.Size.X, 0.1f);
        // The strip begins where the remaining total ends, so it covers just the part that was
        // lost.
        Assert.Equal(Health.CurrentTotal / full, widget.DamageSize.AnchorMin.X, 3);
        // Armour is stacked on the current hit points, not on their maximum, so this mark moves
        // when hit points are lost.
        Assert.Equal((Health.CurrentHp + Health.MaxArmor) / full, widget.ArmorLimit.AnchorMin.X, 3);
        var (divisions, settings) = (widget.Bar.DivisionWidget, CarHealth.BarSettings);
        // The intervals are shares of the whole bar with a lower limit, which keeps the marks
        // apart on cars with much health. A sector of 10 on a total of 2000 would be 0.005 and is
        // raised to 0.01.
        Assert.Equal(Math.Max(0.01f, settings["smallSectorSize"] / full), divisions.FirstDevisionInterval, 4);
        Assert.Equal(Math.Max(0.03f, settings["bigSectorSize"] / full), divisions.SecondDevisionInterval, 4);

        Host.Advance(1.5f);
        Assert.Equal(0, widget.DamageSize.Size.X, 0.1f);
    }

    [Fact]
    public void AHealShowsAsAGainWithoutAStripAndAtFullHealthAsAPlainPlus()
    {
        Begin();
        Show(HealthBarLayout.Build(out var widget));
        widget.Init();
        AnnounceOwnCar();
        var (enemy, counter) = (AddEnemy(EnemyId), widget.StatCounter);

        // A negative hit heals. At full health nothing is gained, so the plus stands without a
        // number.
        Hit(Self, -20, causer: enemy);
        Host.Frame();
        Assert.Equal(("+", counter.PositiveColor), (counter.Text.Text, counter.Text.Color));
        Assert.Equal(0, widget.DamageSize.Size.X, 0.1f);

        Hit(Self, 50, causer: enemy);
        // The counter of the hit is given time to run out, so that the heal is read on its own.
        Host.Advance(CarHealth.BarSettings["counterTime"] + 0.5f);
        var before = Health.CurrentTotal;
        Hit(Self, -20, causer: enemy);
        Host.Frame();
        // The number is the health really gained, taken as the difference between before and
        // after.
        Assert.Equal($"+{Health.CurrentTotal - before:0}", counter.Text.Text);
        Assert.Equal(counter.PositiveColor, counter.Text.Color);
        Assert.Equal(0, widget.DamageSize.Size.X, 0.1f);
    }

    [Fact]
    public void AnIndicatorFollowsItsCarsStateAndAReusedCardShowsTheHealthOfNow()
    {
        Begin();
        new IndicatorsLayout().Register();
        Resources.Register("cars/bulwark", () => Shapes.Square);
        Show(IndicatorsLayout.Build(out var manager));
        using var pool = new PooledIndicatorComponentFactory(new SimpleIndicatorComponentFactory());
        var mapper = new TeamDeathmatchIndicatorMapper();
        manager.Init(Camera.Main!, Targets, pool, mapper, State, GameModeType.TeamDeathmatch);
        var enemy = AddEnemy(EnemyId, Ahead);
        // Only the enemy gets an indicator; the own car must not add a second child.
        var indicator = Assert.Single(manager.Transform.Children).Object.Require<FloatingIndicator>();

        var card = WaitFor<EnemyTargetComponent>(IndicatorComponentType.EnemyTargetComponent);
        var health = WaitFor<HealthComponent>(IndicatorComponentType.HealthComponent);
        Assert.Contains(enemy.Name, Texts(indicator));

        // The card goes first while the health bar is still fading, and the indicator itself is
        // moved far off the screen.
        enemy.Actor!.Transform.Position = Behind;
        WaitUntil(() => !card.Object.ActiveSelf);
        Assert.DoesNotContain(enemy.Name, Texts(indicator));
        Assert.False(health.IsFadeFinished);
        Assert.Equal(new Vector2(5000), indicator.Transform.Position.XY, (a, b) => Vector2.Distance(a, b) < 1);
        WaitUntil(() => health.IsFadeFinished);

        // The health changes while the card is put away. 500 out of 1000 hit points and 1000
        // armour is 0.25, which the reused card has to show instead of its old fill.
        enemy.FightPlayerSystems!.DamageModule.ChangePlayerParameters(0, 500, 1000, 1000);
        indicator.SetState(IndicatorState.EnemyIsUnderAttack, fullMode: true);
        // The same instance has to come back from the pool, otherwise the check on stale health
        // would prove nothing.
        Assert.Same(card, WaitFor<EnemyTargetComponent>(IndicatorComponentType.EnemyTargetComponent));
        Assert.Equal(0.25f, card.CarGroupView.PlayerSymbol.SymbolForeground.FillAmount, 3);
        // The earlier fade ended with the bar gone, so its opacity has to be restored on reuse.
        Assert.Equal(1, health.CanvasGroup!.Alpha);

        // While the local car is a wreck, its killer's indicator shows nothing, though he is in sight.
        Hit(Self, short.MaxValue, causer: enemy);
        // Being spotted is enough to bring up an enemy's card, so its absence here is owed to the
        // wreck alone.
        Model.GetSubModel<PlayerEyeModel>().SetSpottedStatus(SelfId, EnemyId, true);
        Host.Advance(2);
        // A fading component may stay active after its fade has finished; it counts as hidden
        // then.
        Assert.DoesNotContain(
            indicator.Object.GetAllInChildren<IndicatorComponentBase>(),
            found => found.Object.ActiveSelf && found is not FadeComponent { IsFadeFinished: true });

        // Polls over frames until the indicator has the component, so the result is not null once
        // the wait has passed.
        T WaitFor<T>(IndicatorComponentType type)
            where T : IndicatorComponentBase
        {
            T? found = null;
            WaitUntil(() => indicator.TryGetComponent(type, out found));
            return found!;
        }
    }

    [Fact]
    public void AFreshPictureBlinksYellowOnlyAfterItsFirstFrameAndAHealLeavesItRed()
    {
        Begin();
        new IndicatorsLayout().Register();
        var factory = new SimpleIndicatorComponentFactory();
        // Made straight from the factory, without pool or manager, so that the picture has never
        // blinked before.
        var blink = (UniversalComponent)factory.CreateComponent(IndicatorComponentType.UniversalComponent);
        Show(blink.Object);
        var enemy = AddEnemy(EnemyId);
        blink.Init(enemy, State);
        var (red, picture) = (new Color(1, 0, 0), blink.IndicatorPicture);

        // The first hit of a fresh picture opens on the side colour, then flips to yellow and back, and rests red.
        Hit(enemy, 10, causer: Self);
        Assert.Equal(red, Frames(1)[0]);
        // Fifteen frames of 0.02 seconds cover 0.3 seconds, and one other colour among them is
        // enough.
        Assert.Contains(Frames(15), colour => colour != red);
        Assert.Equal(red, Frames(15)[^1]);

        // A heal does not blink; the next hit does.
        Hit(enemy, -20, causer: Self);
        // These 25 frames outlast the 16 in which the first blink was seen, so a late blink would
        // be caught too.
        Assert.All(Frames(25), colour => Assert.Equal(red, colour));
        Hit(enemy, 10, causer: Self);
        Assert.Contains(Frames(15), colour => colour != red);
        blink.Deinit();

        // Each sample runs one frame and then reads the colour. The list is filled at once; a lazy
        // sequence would run the frames again each time it was read.
        List<Color> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            Host.Frame(0.02f);
            return picture.Color;
        })];
    }

    /// <summary>
    /// The limit itself does not warn: 380 of 2000 is 0.19 and warns, 400 of 2000 is exactly 0.2
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(380, true)]
    [InlineData(400, false)]
    public void ACarCardWarnsBelowAFifthOfItsHitPointsAndArmour(int health, bool warns)
    {
        Begin();
        new IndicatorsLayout().Register();
        Resources.Register("cars/bulwark", () => Shapes.Square);
        var factory = new SimpleIndicatorComponentFactory();
        var card = (EnemyComponent)factory.CreateComponent(IndicatorComponentType.EnemyComponent);
        card.SetGameMode(GameModeType.TeamDeathmatch);
        Show(card.Object);
        var enemy = AddEnemy(EnemyId);
        card.Init(enemy, State);
        var symbol = card.CarGroupView.PlayerSymbol;

        enemy.FightPlayerSystems!.DamageModule.ChangePlayerParameters(0, health, 1000, 1000);
        // The fill moves to its value over some frames, so the warning is read only after it has
        // arrived.
        WaitUntil(() => Math.Abs(symbol.SymbolForeground.FillAmount - (health / 2000f)) < 0.001f);
        Assert.Equal(warns, symbol.SymbolWarning.Enabled);

        // The card's frame shrinks with the distance; no distance at all leaves it as it is.
        var (frame, size) = (card.CarGroupView.CarGroupTransform, card.CarGroupView.CarStartSize);
        card.SetScale(0.5f);
        Assert.Equal(size * 0.5f, frame.SizeDelta);
        card.SetScale(0);
        Assert.Equal(size * 0.5f, frame.SizeDelta);
        card.Deinit();
    }

    [Fact]
    public void AnEnemyOutOfAimShowsHisCardOnlyWhileSeen()
    {
        Begin();
        new IndicatorsLayout().Register();
        Resources.Register("cars/bulwark", () => Shapes.Square);
        Show(IndicatorsLayout.Build(out var manager));
        using var pool = new PooledIndicatorComponentFactory(new SimpleIndicatorComponentFactory());
        manager.Init(Camera.Main!, Targets, pool, new TeamDeathmatchIndicatorMapper(), State, GameModeType.TeamDeathmatch);
        // Far behind the own car, where the aim cannot pick him as its target.
        AddEnemy(EnemyId, Behind * 8);
        var indicator = Assert.Single(manager.Transform.Children).Object.Require<FloatingIndicator>();
        Host.Advance(1);
        Assert.Empty(indicator.Object.GetAllInChildren<IndicatorComponentBase>());

        // Sight without aim brings the EnemyComponent, not the EnemyTargetComponent that a
        // targeted car gets.
        Model.GetSubModel<PlayerEyeModel>().SetSpottedStatus(SelfId, EnemyId, true);
        WaitUntil(() => indicator.TryGetComponent<EnemyComponent>(IndicatorComponentType.EnemyComponent, out _));
        Assert.Single(indicator.Object.GetAllInChildren<IndicatorComponentBase>(), found => found.Object.ActiveSelf);
    }

    [Fact]
    public void BadgesAndBuffsFollowThePlayersAndComeBackAfterAPause()
    {
        Begin();
        Show(InfoIndicatorsLayout.Build(out var badges, gap: 600), BuffsLayout.Build(out var buffs));
        badges.Init(Players, null, null);
        buffs.Init(Players);
        var enemy = AddEnemy(EnemyId);
        // Only a buff marked for battle has a view, so the test picks one from the content by that
        // mark.
        var shown = Map.ModuleBuffStorage.Objects.Values.First(buff => buff.BuffViewData is { showInBattle: true });
        AddBuff(Self, shown.humanReadableId, seconds: 10);
        enemy.FightPlayerSystems!.DamageModule.ChangePlayerParameters(0, 200, 1000, 1000);

        badges.Pause();
        buffs.Pause();
        // Half of the buff's 10 seconds pass while the widgets are paused.
        Host.Advance(5);
        Assert.Empty(badges.EnemyAnchor.Children);
        Assert.Empty(Active<BuffView>(buffs));
        badges.Refresh();
        buffs.UnPause();
        // Called twice on purpose: the second call must not add the same buff's view again, which
        // Assert.Single checks below.
        buffs.UnPause();
        Host.Frame();

        // 5 of 10 seconds are left, so the spinner stands at a half: the pause did not stop the
        // buff's time.
        Assert.Equal(0.5f, Assert.Single(Active<BuffView>(buffs)).BuffSpinner.FillAmount, 0.05f);
        var badge = Assert.Single(badges.EnemyAnchor.Children).Object.Require<InfoIndicator>();
        // 200 of 2000 gives 0.1, below a fifth, so the warning is on. It was set before the pause,
        // so the new badge must read the present health.
        Assert.Equal(0.1f, badge.PlayerSymbol.SymbolForeground.FillAmount, 3);
        Assert.True(badge.PlayerSymbol.SymbolWarning.Enabled);
        enemy.FightPlayerSystems.DamageModule.ChangePlayerParameters(0, 400, 1000, 1000);
        var symbol = badge.PlayerSymbol;
        // 400 of 2000 is exactly a fifth, which ends the warning, and the badge follows without a
        // frame in between.
        Assert.Equal((0.2f, false), (symbol.SymbolForeground.FillAmount, symbol.SymbolWarning.Enabled));

        var own = Assert.Single(badges.AllyAnchor.Children).Object.Require<InfoIndicator>();
        // Symbols count from 0, while the number on the badge counts from 1.
        var (colours, number) = (Map.SettingsData.commonSettings, $"{Self.SymbolId + 1}");
        Assert.False(own.PlayerDeadIcon.Enabled);
        // The own badge differs from the allies' in its symbol only; its wreck icon keeps the ally
        // colour.
        Assert.Equal(colours.selfColor, own.PlayerSymbol.SymbolForeground.Color);
        Assert.Equal(colours.allyColor, own.PlayerDeadIcon.Color);
        Hit(Self, short.MaxValue, causer: enemy);
        WaitUntil(() => own.PlayerDeadIcon.Enabled);
        // The wreck takes the buffs off the HUD, and the badge keeps just its number.
        Assert.Empty(Active<BuffView>(buffs));
        Assert.Equal(number, Assert.Single(Texts(own)));

        // A badge made for a wrecked car shows the wreck at once, and the number with the next frame.
        badges.Pause();
        badges.Refresh();
        // No frame has passed since the pause, so the last child is taken: the badge just made.
        own = badges.AllyAnchor.Children.Last().Object.Require<InfoIndicator>();
        Assert.True(own.PlayerDeadIcon.Enabled);
        Assert.NotEqual(number, own.PlayerSymbol.SymbolText.Text);
        Host.Frame();
        Assert.Equal(number, Assert.Single(Texts(own)));
        Assert.True(own.PlayerDeadIcon.Enabled);
    }

    [Fact]
    public void ARowOfBadgesIsOrderedBySymbol()
    {
        Begin();
        Show(InfoIndicatorsLayout.Build(out var badges, gap: 600));

        // They join, and so have their fight ids, in the reverse order of their symbols.
        foreach (var (fightId, symbol) in ((int, int)[])[(EnemyId, 3), (EnemyId + 4, 1)])
        {
            // Symbols 3 and 1 read as "4" and "2" on the badges, so the order of joining would
            // give "4", "2".
            AddEnemy(fightId).SymbolId = symbol;
        }

        badges.Init(Players, null, null);
        Host.Advance(0.2f);
        var row = badges.EnemyAnchor.Children.Select(badge => badge.Object.Require<InfoIndicator>());
        Assert.Equal(["2", "4"], row.Select(badge => Assert.Single(Texts(badge))));
    }

    [Fact]
    public void AMinimapIconChangesOnlyBeyondItsDeadBandsAndFillsWithCoins()
    {
        new MinimapLayout().Register();
        Show(MinimapLayout.Build(out var minimap));
        var layer = minimap.ItemsCanvasTransform;
        // The picture table knows only key 1, which the change to key 2 at the end relies on.
        var view = (CoinsMinimapItemView)new CoinsMinimapItemsViewsFactory().Create(layer, new() { [1] = Shapes.Square });
        var icon = Assert.Single(layer.Children).Object.Require<Image>();
        var parts = icon.Object.GetAllInChildren<MinimapItemViewSpecialWidgetsHolder>().Single();
        var item = new MiniMapItemModel
        {
            SettingId = "player_size",
            IconNameIntCache = 1,
            Position = new(0.25f),
            IsSelf = true,
            Colorable = true,
            Symbolable = true,
            CrystalsRatio = 0.05f,
            IsSquare = true,
        };
        // The item is not visible yet, so its icon exists but stays off.
        Update();
        Assert.False(icon.Object.ActiveSelf);

        item.Position = new(0.5f);
        item.IsVisible = true;
        Update();
        Assert.True(icon.Object.ActiveSelf);
        // An item's position is a share of the layer, so 0.5 lands at half the layer's size.
        Assert.Equal(layer.Size * 0.5f, icon.RectTransform.AnchoredPosition);
        Assert.Equal((Shapes.Square, new Vector2(26)), (icon.Sprite, icon.RectTransform.SizeDelta));
        Assert.Equal(Map.SettingsData.commonSettings.selfColor, icon.Color);
        Assert.Equal("1", parts.Symbol.Text);
        Assert.False(parts.Fg.Enabled);

        // A shift of 0.4 pixels and a turn of 2 degrees are ignored, while 0.6 and 3 go through.
        // The coins' fill is off at 0.05, on at 0.06, and at 1 the light joins it.
        var start = icon.RectTransform.AnchoredPosition;
        (float Pixels, float Turn, float Ratio, bool Moves, bool Turns, bool Fills, bool Full)[] steps =
        [
            (0.4f, 2, 0.06f, false, false, true, false),
            (0.6f, 3, 1, true, true, true, true),
        ];
        foreach (var (pixels, rotation, ratio, moves, turns, fills, full) in steps)
        {
            // Pixels are turned back into a share of the layer: on one 200 wide, 0.4 pixels are
            // 0.002. Both steps count from the start, where the icon still stands after the first.
            item.Position = (start + new Vector2(pixels, 0)) / layer.Size;
            item.Rotation = rotation;
            item.CrystalsRatio = ratio;
            Update();
            Assert.Equal(moves, icon.RectTransform.AnchoredPosition != start);
            Assert.Equal(turns, parts.Focus.LocalRotation != Quaternion.Identity);
            Assert.Equal((fills, full), (parts.Fg.Enabled, parts.LightImage.Enabled));
        }

        // A heading of 90 degrees turns the arrow a quarter turn clockwise on the screen.
        item.Rotation = 90;
        Update();
        var arrow = parts.Focus.LocalRotation;
        // A quaternion and its negative are the same rotation, so the size of the dot product is
        // compared, not its sign.
        Assert.True(MathF.Abs(Quaternion.Dot(Skidova.Core.MathUtils.RotationAroundZ(-90), arrow)) > 0.9999f, $"{arrow}");

        // An icon without a picture keeps the last one.
        (item.IconNameIntCache, item.IsSelf, item.IsAlly) = (2, false, false);
        Update();
        Assert.Equal(Shapes.Square, icon.Sprite);
        Assert.Equal(Map.SettingsData.commonSettings.enemyColor, icon.Color);

        void Update() => view.UpdateItem(item, 26);
    }

    [Fact]
    public void TheKillCardNamesTheKillerAndADeathWithoutOneKeepsIt()
    {
        Begin();
        Resources.Register("cars/bulwark", () => Shapes.Square);
        Show(KillCamLayout.Build(out var killCam));
        var mode = Map.TeamDeathmatchGameModesStorage[0];
        var timeline = new MatchTimelineController(Clock, Network.Players, mode);
        var respawn = new InteractiveRespawnController(
            Players, mode, new FXPoolSubsystem(Clock), Camera.Main!, spawner: null!, timeline);
        killCam.Init(respawn, Model, GameModeType.TeamDeathmatch);
        var enemy = AddEnemy(EnemyId);

        Hit(Self, short.MaxValue, causer: enemy);
        // The card is read once the wrecked car's actor is gone.
        WaitUntil(() => !Self.HasActor);
        Assert.True(killCam.Card.ActiveSelf);
        Assert.Equal(enemy.Name, killCam.AttackerNameText.Text);

        // The armour bar stacks on the health bar; team deathmatch counts assists, without the crystal.
        var damage = enemy.FightPlayerSystems!.DynamicModuleProcessor.GetModuleByType<DynamicDamageModule>()!;
        // Both fills are shares of hit points and armour together. With 1000 of each at most, 600
        // hit points and 400 armour left give 0.3 for the first bar and 0.5 for the second, which
        // reaches past it.
        var whole = damage.MaxHp + damage.MaxArmor;
        Assert.Equal(
            (damage.CurrentHp / whole, (damage.CurrentHp + damage.CurrentArmor) / whole, false, $"{enemy.Stat.Assists}"),
            (killCam.AttackerHpIndicator.FillAmount, killCam.AttackerApIndicator.FillAmount,
                killCam.AttackerCrystalImage.Object.ActiveSelf, killCam.AttackerSpecialScore.Text));

        Spawn();
        // Destroyed with a target but no killer named, so the card has nobody new to show and
        // keeps the last name.
        Own.PlayerRemoteController.Destruct(new() { TargetId = SelfId });
        WaitUntil(() => !Self.HasActor);
        Assert.True(killCam.Card.ActiveSelf);
        Assert.Equal(enemy.Name, killCam.AttackerNameText.Text);
    }

    [Fact]
    public void TheTargetButtonTakesEachTargetInTurnAndNeverKeepsTheCurrentOne()
    {
        Begin();
        Show(ChangeTargetLayout.Build(out var widget));
        widget.Init(Targets);
        // The enemies stand side by side ahead and get the ids 2, 6 and 10.
        foreach (var offset in (int[])[-4, 0, 4])
        {
            AddEnemy(EnemyId + offset + 4, Ahead + (Vector3.UnitX * offset));
        }

        WaitUntil(() => Targets.AllTargets.Count == 3);
        // A copy, so that the indices below keep their meaning while the target changes.
        var targets = Targets.AllTargets.ToList();
        Targets.Target = targets[0];
        // From target 0 two presses visit 1 and 2, which leaves 0 as the next in turn.
        Assert.Equal([1, 2], Press(2));

        // The aim went back to the first by itself, just where the button would have gone next.
        Targets.Target = targets[0];
        // Target 0 is next in turn but already current, so the press skips it and goes to 1; the
        // round then goes on with 2 and 0.
        Assert.Equal([1, 2, 0], Press(3));

        List<int> Press(int times) =>
        [
            .. Enumerable.Range(0, times).Select(_ =>
            {
                // The index is read right after each press, with no frame between in which the aim
                // could choose for itself.
                widget.ActiveButton.Invoke();
                return targets.IndexOf(Targets.Target!);
            }),
        ];
    }

    [Fact]
    public void TheFlashingArrowPointsAtTheAttackerUntilItHasFaded()
    {
        Begin();
        var face = Widgets.Node("Arrow").Grouped(out var group).Clickable(out var button);
        Show(face.With(new FlashingArrowWidget { ActionGroup = group, ActionButton = button }, out var arrow));
        arrow.Init(new() { ["fadeOutTime"] = 1, ["transparencyTimerPeriod"] = 0.1f }, Camera.Main!);
        // Thirty units against the camera's right, which puts the attacker on the left of the
        // screen.
        var onTheLeft = AddEnemy(EnemyId, Self.Actor!.Position - (Camera.Main!.Transform.Right * 30));

        arrow.Flash(onTheLeft, Self.Actor.Transform);

        Assert.Equal(EnemyId, arrow.AttackerId);
        // Positive angles turn anticlockwise, so 90 degrees turn an upright arrow to the left.
        Assert.Equal(90, group.Transform.LocalEulerAngles.Z, 1f);
        WaitUntil(() => arrow.IsFree);
        // A free arrow has forgotten its attacker: the id is back to 0.
        Assert.Equal((0, 0), (group.Alpha, arrow.AttackerId));
    }

    /// <summary>
    /// The layout is settled here because the tests read sizes and positions right afterwards.
    /// </summary>
    private static void Show(params IEnumerable<SceneObject> pieces)
    {
        World.Spawn(Widgets.ScreenRoot("Hud", 0, pieces));
        Layout.Settle();
    }

    /// <summary>
    /// Evaluated only when enumerated, so each fresh call sees the widgets as they are then,
    /// without the disabled or hidden ones.
    /// </summary>
    private static IEnumerable<T> Active<T>(Component root)
        where T : Component => root.Object.GetAllInChildren<T>().Where(found => found.IsActiveAndEnabled);

    private static IEnumerable<string> Texts(Component root) => Active<Label>(root).Select(label => label.Text);

    // The widgets are made after the car here, and before it in a match.
    private void AnnounceOwnCar() => Core.EventsManager.Instance.GetEvent<SelfPlayerActorCreatedEvent>().Publish(Self);
}
