/*
 * Lists entries that each open a screen with made-up data: the queue, the two endings and the two
 * pages of the result window. Some also advance the gallery's time, so that animations have moved
 * on before the picture. SampleModel builds the battle from fixed formulas instead of random
 * numbers, so the same content gives the same figures on each run.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The gallery's pictures of what comes before and after a battle.</summary>
public sealed class BattleResultGallery : IGallerySource
{
    /// <summary>
    /// Ten names for two teams of five; SampleTeam indexes them by player number, so a larger team
    /// needs more names.
    /// </summary>
    private static readonly string[] Names =
        ["Piston", "Havoc", "Gravel", "Nitro Queen", "Sprocket", "Dusty", "Torque", "Rivet", "Вихрь", "Old Ironside"];

    /// <summary>
    /// The two result entries open the same window and differ in the outcome and in the time
    /// advanced, 3.5 for the reward page and 7 for the players.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Queue("queue-newbie", new(CancelAvailable: false, IsPlayerNewbie: true)),
        Queue("queue-savvy", new(CancelAvailable: true, IsPlayerNewbie: false)),
        Ending("ending-victory", MatchState.Victory),
        Ending("ending-defeat", MatchState.Defeat),
        LobbyGallery.Entry("result-rewards", () => ShowResult(MatchState.Victory), _ => Gallery.Advance(3.5f)),
        LobbyGallery.Entry("result-players", () => ShowResult(MatchState.Defeat), _ => Gallery.Advance(7)),
    ];

    /// <summary>A made-up battle of two teams of five, in which the local player drove the given car.</summary>
    public static BattleResultWindowModel SampleModel(ISubsystemProvider subsystems, MatchState state, int carId = 0)
    {
        // Takes the first name, which is also that of the player SampleTeam marks as local. The
        // given car goes into the reward alone; the rows take theirs from the player number.
        var reward = new BattleResultReward(Names[0], 0, 0, 35, 100, 240, 4, 1250, 35, carId);
        var map = ContentManager.Instance.Map.GameMapsStorage[0];
        return new BattleResultWindowModel(subsystems, [.. SampleTeam(0), .. SampleTeam(1)], state, reward, map);
    }

    /// <summary>
    /// Needs at least one avatar in the storage, because the index is a remainder by their count.
    /// </summary>
    private static List<BattleResultPlayer> SampleTeam(int team)
    {
        var avatars = ContentManager.Instance.Map.PlayerAvatarStorage.Objects.Values.ToList();
        List<BattleResultPlayer> players = [];
        for (var symbol = 0; symbol < 5; symbol++)
        {
            // Numbers run from 0 to 4 in the first team and from 5 to 9 in the second, so names do
            // not repeat and number 0 alone is the local player.
            var n = (team * 5) + symbol;
            // The remainders spread the figures without chance: player 3 gets (7 + 15) % 9 = 4
            // kills and (2 + 9) % 5 = 1 assist, and from these 830 + 4 * 1740 = 7790 and 400 + 40
            // = 440 below.
            var (kills, assists) = ((7 + (n * 5)) % 9, (2 + (n * 3)) % 5);
            var avatar = avatars[n % avatars.Count].id;
            players.Add(new(Names[n], avatar, team == 0, symbol, n == 0, team, IsCoinsMode: false, CarId: n % 6));
            players[^1].SetStats(kills, 1 + (n % 4), assists, 830 + (kills * 1740), 0, (kills * 100) + (assists * 40));
        }

        // Places are worked out within this one team, since the list holds no one else.
        BattleResultPlayersSorter.SetStatPlaces(players);
        BattleResultPlayersSorter.Sort(players);
        return players;
    }

    private static void ShowResult(MatchState state) => UIManager.Instance.ShowWindow(
        UIWindowType.BattleResultWindow, new BattleResultWindowContext(SampleModel(LobbyGallery.Subsystems, state)));

    /// <summary>
    /// The screen is spawned directly under a root at the topmost order, not opened through the
    /// window manager, and is then looked up in the tree to receive its parameters.
    /// </summary>
    private static GalleryEntry Queue(string name, QueueLoadingScreen.QueueLoadingParameters parameters) =>
        WindowGallery.Entry(name, () =>
        {
            var screen = World.Spawn(Widgets.ScreenRoot(name, UIManager.TopmostOrder, QueueLoadingLayout.Build()));
            screen.GetInChildren<QueueLoadingScreen>()!.Init(parameters);
        });

    private static GalleryEntry Ending(string name, MatchState state) => WindowGallery.Entry(name, () =>
    {
        World.Spawn(Widgets.ScreenRoot(
            name, UIManager.TopmostOrder, LoadingLayouts.Artwork(), EndBattleLayout.Build(out var ending)));
        // The short fade and the 0.3 advanced below let the picture show the page and not the
        // fade.
        ending.Fader.Show(fadeTime: 0.1f, stepTime: 0.05f);
        ending.ResultPage.Show(new EndBattleResultModel(state, 0, SecondTimeDelay: 60, 0));
        Gallery.Advance(0.3f);
    });
}
