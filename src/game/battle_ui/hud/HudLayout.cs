/*
 * Builds the object trees of the battle HUD and registers them as templates by game mode.
 * Deathmatch and Coins each make a score strip and pass it to Common, which stacks the shared
 * layers, collects their widgets through out parameters and returns them in one HudElements. The
 * mode's method then puts its own HUD component on the root with those elements. Bomb skips Common
 * and puts its component on a bare root. No state is kept between calls.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>
/// The HUD templates. Everything keeps to the edges: the standing on top, the car's state and the controls at the
/// bottom, so that the middle holds only the reticle.
/// </summary>
internal sealed class HudLayout : IResourceSource
{
    // Below every window.
    private const int SortingOrder = -10;
    /// <summary>
    /// Also the health bar's distance from the bottom edge, so a new value moves things at both
    /// ends of the screen.
    /// </summary>
    private const float Top = 24;

    // The score plates with the crown on either side.
    private const float ScoreWidth = 728;

    /// <summary>
    /// The out arguments are assigned before With is reached, so the component can take them. The
    /// null means no cargo, which lets the buffs and the chat sit lower.
    /// </summary>
    public static SceneObject Deathmatch() =>
        Common(out var elements, ScoreWidgetLayout.Deathmatch(out var score), null)
            .With(new TeamDeathmatchGameModeBattleHUD { Elements = elements, TeamDeathmatchScoreWidget = score });

    /// <summary>
    /// The leader arrows go inside the score strip and so move with it when Common anchors it. The
    /// drawer takes the place 104 above the bottom that the buffs have when there is no cargo.
    /// </summary>
    public static SceneObject Coins() =>
        Common(
            out var elements,
            ScoreWidgetLayout.Coins(out var score).Containing(ScoreWidgetLayout.Leader(out var arrows)),
            CrystalDrawerLayout.Build(out var drawer).Anchor(Alignment.Bottom, 0, 104))
        .With(new CoinsGameModeBattleHUD
        {
            Elements = elements,
            CoinsScoreWidget = score,
            CrystalDrawerWidget = drawer,
            WinnerArrowWidget = arrows,
        });

    public static SceneObject Bomb() => ScreenRoot("BattleHud", SortingOrder).With(new BombGameModeBattleHUD());

    public void Register()
    {
        Resources.RegisterTemplate("hud/deathmatch", Deathmatch);
        Resources.RegisterTemplate("hud/coins", Coins);
        Resources.RegisterTemplate("hud/bomb", Bomb);
    }

    private static SceneObject Common(out HudElements elements, SceneObject score, SceneObject? cargo)
    {
        // The chat goes 56 above this. Without cargo the two lie at 104 and 160; with it at 168
        // and 224, which leaves 64 for a drawer anchored at 104.
        var buffsBottom = cargo is null ? 104 : 168;
        // Arguments run from left to right, and some layers use what an earlier one made: the
        // ability bar takes the joysticks' pointer registrator, the scoreboard the showScores
        // button, the ability info the respawn widget. Moving such a layer before its source would
        // not compile. The order is also that of the siblings, where later ones cover earlier
        // ones, so the end of battle and the reconnect notice come last.
        var root = ScreenRoot(
            "BattleHud",
            SortingOrder,
            Layer("Indicators", out var indicatorsGroup, IndicatorsLayout.Build(out var indicators)),
            Layer(
                "Controls",
                out var controlsGroup,
                JoystickLayouts.Battle(out var joysticks, out var sideJoystickView, out var gatherer),
                CriticalDamageLayout.Build(out var criticalDamage),
                HitFeedbackLayout.Build(out var hitFeedback),
                AimLayout.Build(out var aim, out var enemyDamage),
                HealthBarLayout.Build(out var health).Anchor(Alignment.Bottom, 0, Top),
                BuffsLayout.Build(out var buffs).Anchor(Alignment.Bottom, 0, buffsBottom),
                cargo,
                BattleChatLayout.Build(out var chat, out var kill).Anchor(Alignment.Bottom, 0, buffsBottom + 56),
                ChangeTargetLayout.Build(out var changeTarget).Anchor(Alignment.BottomRight, 256, 280),
                AbilityButtonLayout.Bar(out var abilities, joysticks.SideJoystickController.PointerRegistrator)),
            Layer("Respawn", out var respawnGroup, RespawnLayout.Build(out var respawn)),
            Layer("KillCam", out var killCamGroup, KillCamLayout.Build(out var killCam)),
            Layer(
                "Minimap",
                out var minimapGroup,
                MinimapLayout.Build(out var minimap).Anchor(Alignment.TopLeft, Theme.Margin, Top)),
            Layer("Countdown", out var countDownGroup, TimerLayout.CentreText(out var centreText)),
            Layer("InfoToggle", out var infoToggleGroup, CornerButton(out var showInfo, "info", 2)),
            Layer(
                "Buttons",
                out var buttonsGroup,
                CornerButton(out var showScores, "rating", 1, Key.Tab).With(new ButtonKey(Key.Tab)),
                CornerButton(out var settings, "settings", 0, Key.Escape),
                CombatLogLayout.Build(out var log).Anchor(Alignment.TopRight, Theme.Margin, 144),
                DeveloperToolsLayout.Build(out var developerTools)),
            Layer("Scoreboard", out var statisticsGroup, ScoreboardLayout.Build(out var scoreboard, showScores)),
            Layer(
                "Standing",
                out var timerGroup,
                score.Anchor(Alignment.Top, 0, Top),
                TimerLayout.Clock(out var clock, out var winTimeout).Anchor(Alignment.Top, 0, Top),
                InfoIndicatorsLayout.Build(out var badges, ScoreWidth).Anchor(Alignment.Top, 0, Top)),
            Layer("AbilityInfo", out var infoGroup, AbilityInfoLayout.Build(out var info, respawn)),
            EndBattleLayout.Build(out var endBattle),
            Reconnect(out var reconnect));

        // This waits for the whole tree, because the components added to the root here need groups
        // and widgets from several layers. The scoreboard must have at least one hide button, or
        // HideButtons[0] throws.
        elements = new HudElements
        {
            CanvasesController = root.Add(new CanvasesController
            {
                MinimapGroup = minimapGroup,
                TimerGroup = timerGroup,
                ControlsGroup = controlsGroup,
                StatisticsGroup = statisticsGroup,
                InfoAbilityGroup = infoGroup,
                InfoAbilityToggleGroup = infoToggleGroup,
                RespawnGroup = respawnGroup,
                KillCamGroup = killCamGroup,
                CtrlButtonsGroup = buttonsGroup,
                CountDownGroup = countDownGroup,
                IndicatorsGroup = indicatorsGroup,
                StatisticsToggle = scoreboard.HideButtons[0],
                InfoAbilityToggle = info.DeactivatorButton,
            }),
            CanvasRectTransform = root.RectTransform,
            CanvasScaler = root.Require<SurfaceScaler>(),
            SideJoystickView = sideJoystickView,
            InputJoystickStatisticsGatherer = gatherer,
            InputJoystickHandle = joysticks,
            InfoBattleHUD = info,
            StatisticsWidget = scoreboard,
            InteractiveRespawnWidget = respawn,
            KillCamWidget = killCam,
            ReconnectWidget = reconnect,
            MatchTimerWidget = clock,
            AnimatedTimerWidget = centreText,
            HealthBarWidget = health,
            CriticalDamageWidget = criticalDamage,
            EnemyDamageWidget = enemyDamage,
            AimController = aim,
            IndicatorsManager = indicators,
            DynamicButtonHandler = abilities,
            WinTimeoutWidget = winTimeout,
            CombatLogController = log,
            SettingsButton = settings,
            BattleChatWidget = chat,
            BattleKillWidget = kill,
            EndBattleController = endBattle,
            InfoIndicatorController = badges,
            HitFeedbackController = hitFeedback,
            BuffsWidget = buffs,
            ChangeTargetWidget = changeTarget,
            InfoBattleHudWidget = root.Add(new InfoBattleHudWidget { InfoBattleHUD = info, InfoBattleHUDActivator = showInfo }),
            VehicleLoopController = root.Add(new VehicleLoopController { InputJoystickHandle = joysticks }),
            MinimapView = minimap,
            DeveloperTools = developerTools,
        };
        return root;
    }

    /// <summary>
    /// The same new Surface goes to the layer and to the caller, which passes it on to
    /// CanvasesController. Children may be null, as the cargo is in a deathmatch.
    /// </summary>
    private static SceneObject Layer(string name, out Surface group, params IEnumerable<SceneObject?> children) =>
        Area(children).Named(name).With(group = new Surface());

    /// <summary>
    /// Places count inwards from the right edge, each one control height and one gap further: 0 is
    /// the settings button at the margin, 1 the scores, 2 the info toggle. The key adds a cap under
    /// the button; the scores button gets its ButtonKey separately.
    /// </summary>
    private static SceneObject CornerButton(out Button button, string icon, int place, Key? key = null) =>
        IconButton(out button, icon)
            .Containing(key is null ? null : KeyCap(key.Value).Anchor(Alignment.Bottom, 0, -28))
            .Anchor(Alignment.TopRight, Theme.Margin + place * (Theme.ControlHeight + Theme.Gap), Top)
            .Sounding();

    /// <summary>
    /// The outer group holds the dimmer, the dialog and the trouble node, so the widget shows or
    /// hides the whole notice through it. Grouped must come before With, since the widget is built
    /// from that group. The widget fills in the text and hides the notice when it is created.
    /// </summary>
    private static SceneObject Reconnect(out ReconnectWidget widget) =>
        Area(
                Dimmer(),
                Dialog(720, Icon("wifi", 96).Tinted(Theme.Primary), Subheading(out var text).Centered()),
                Node("Trouble").Grouped(out var trouble))
            .Named("Reconnect")
            .Grouped(out var group)
            .With(widget = new ReconnectWidget
            {
                ConnectionLostCanvasGroup = group,
                ConnectionTroubleCanvasGroup = trouble,
                ConnectionLostText = text,
            });
}
