/*
 * Stages each picture by playing a real match up to a chosen respawn state. Entry starts a fight
 * from the lobby, waits for the HUD and the state, and then lets the entry's own action open a
 * screen or change the battle. Leave ends the match and returns to the lobby, from which the next
 * entry can start.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The HUDs and their screens, each drawn in a real battle that the gallery's client fights alone.</summary>
internal sealed class HudGallery : IGallerySource
{
    /// <summary>
    /// Both map numbers are positions in GameMapsStorage, so reordering that list changes which
    /// mode an entry shows.
    /// </summary>
    private const int DeathmatchMap = 0;
    private const int CoinsMap = 1;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("hud-waiting", DeathmatchMap, RespawnState.WaitingPlayers, _ => { }),
        Entry("hud-deathmatch", DeathmatchMap, RespawnState.FollowingPlayer, Fight),
        Entry("hud-coins", CoinsMap, RespawnState.FollowingPlayer, Fight),
        Entry("hud-scoreboard", DeathmatchMap, RespawnState.FollowingPlayer, hud => hud.StatisticsWidget.Show()),
        Entry("hud-abilities", DeathmatchMap, RespawnState.WaitingPlayers, hud => hud.InfoBattleHUD.Show()),
        Entry("hud-kill-cam", DeathmatchMap, RespawnState.FollowingPlayer, ShowKiller),
        Entry("hud-respawn", CoinsMap, RespawnState.FollowingPlayer, _ => WreckAndWaitFor(RespawnState.Prepare)),
        Entry("hud-reconnect", DeathmatchMap, RespawnState.WaitingPlayers, hud => hud.ReconnectWidget.Toggle(true)),
    ];

    private static MatchController Match => LobbyGallery.Subsystems.GetSubsystem<MatchController>();

    /// <summary>
    /// Valid only once the match has a local player; the null check is suppressed here.
    /// </summary>
    private static FightPlayer Self => Match.Model.Players.LocalPlayer!;

    private static GalleryEntry Entry(string name, int mapId, RespawnState state, Action<HudElements> stage) =>
        new(name, () =>
        {
            // The top window must be the main window by now, or the cast fails;
            // LobbyGallery.Prepare is named in Needs for this entry.
            var lobby = (MainWindowContext)UIManager.Instance.TopWindow!.Context!;
            lobby.Model.StartFight("1", ContentManager.Instance.Map.GameMapsStorage[mapId], UIWindowType.MainWindow);
            // While no HUD exists the count is null, and null > 0 is false, so the wait covers
            // both the HUD's creation and its first button.
            Gallery.WaitUntil(() => World.Find<BattleHud>()?.Elements.DynamicButtonHandler.Buttons.Count > 0);
            WaitFor(state);
            Gallery.Advance(1);
            stage(World.Find<BattleHud>()!.Elements);
        })
        {
            Needs = LobbyGallery.Prepare,
            Seconds = 0.3f,
            TearDown = Leave,
        };

    /// <summary>
    /// A missing respawn feature compares as unequal, so the wait goes on until the feature exists
    /// and has the state.
    /// </summary>
    private static void WaitFor(RespawnState state) => Gallery.WaitUntil(() =>
        Match.FeatureController.GetFeature<InteractiveRespawnController>()?.CurrentRespawnState == state);

    private static void Fight(HudElements hud)
    {
        // The button is pressed at match time 3 or later and the action ends at 4 or later, which
        // gives a cooldown time to be seen running.
        WaitForMatchTime(3);
        hud.CombatLogController.AddEntry(CombatLogEntryType.PlayerConnected, ("Sidewinder", true));
        hud.CombatLogController.AddEntry(CombatLogEntryType.KillDetected, ("Big Marge", false), ("Hubcap", true));
        hud.DynamicButtonHandler.Buttons[0].OnClicked();
        WaitForMatchTime(4);
    }

    // Cooldowns run on the room's clock, which the gallery cannot wind forward.
    private static void WaitForMatchTime(double seconds) =>
        Gallery.WaitUntil(() => Match.MatchTimelineController.CurrentMatchTime >= seconds);

    /// <summary>
    /// Uses the player's own fight id as the killer, since nobody else is in the battle.
    /// </summary>
    private static void ShowKiller(HudElements hud)
    {
        hud.KillCamWidget.FillCard(Self.FightId);
        hud.KillCamWidget.Show();
    }

    private static void WreckAndWaitFor(RespawnState state)
    {
        Gallery.WaitUntil(() => Match.Started);
        Self.FightPlayerSystems!.PlayerRemoteController.Destruct(
            new DamageInfoNet { TargetId = Self.FightId, WeaponId = DynamicDamageModule.EnvironmentWeaponId });
        // No screen needs opening afterwards: CanvasesController maps Prepare to RespawnGroup by
        // itself.
        WaitFor(state);
    }

    private static void Leave()
    {
        Match.AbortMatch(MatchAbortReason.Exit);
        // The abort takes time to finish, so this waits for the battle HUD to go and the main
        // window to be found before BackToLobby runs.
        Gallery.WaitUntil(() => World.Find<BattleHud>() is null && World.Find<MainWindow>(true) is not null);
        Gallery.Advance(1);
        LobbyGallery.BackToLobby();
    }
}
