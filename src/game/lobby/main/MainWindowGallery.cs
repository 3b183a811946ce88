/*
 * Supplies the gallery with named lobby scenes: each entry pairs a name with the action that puts
 * the lobby into that state. The entries work on the window itself or on the gallery's subsystems,
 * so the lobby has to be in the world before "lobby-tooltip" can press its button.
 */
namespace Skidova.Game.Lobby;

/// <summary>The lobby and the popups of its queue, for the gallery.</summary>
internal sealed class MainWindowGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        LobbyGallery.Entry("lobby", () => Gallery.Advance(1)),
        LobbyGallery.Entry("lobby-tooltip", () => World.Find<MainWindow>()!.ForgeButton.Button.Invoke()),
        LobbyGallery.Entry("lobby-level-up", ShowLevelUp),
        LobbyGallery.Entry("lobby-rewards", ShowRewards, _ => Gallery.Advance(2)),
        LobbyGallery.Entry("lobby-rate-us", () => LobbyWindows.ShowRateUs(Provider)),
    ];

    private static ISubsystemProvider Provider => LobbyGallery.Subsystems;

    private static void ShowLevelUp() => UIManager.Instance.ShowWindow(
        UIWindowType.LevelUpPopupWindow, new LevelUpPopupWindowContext(new LevelUpPopupWindowModel(Provider, [], 5)));

    /// <summary>
    /// Goes through the reward queue, as a claimed scrap chest does, rather than opening windows
    /// directly. The content must know car 1 and a universal detail.
    /// </summary>
    private static void ShowRewards()
    {
        var inventory = Provider.GetSubsystem<GameplayModel>().PlayerModel.Inventory;
        var details = ContentManager.Instance.Map.DetailsStorage;
        Provider.GetSubsystem<GameScopeScheduler>().EnqueueReward(
        [
            Reward(RewardType.Soft, 1250),
            Reward(RewardType.Hard, 40),
            Reward(RewardType.RandomDetails, 18, details.GetDetailDataForCarId(1)!.id),
            Reward(RewardType.SpecificDetails, 6, details.GetUniversalDetailData()!.id),
            Reward(RewardType.Disciple, 1, inventory.Disciples.Values.MaxBy(member => member.CurrentGrade.Value)),
            Reward(RewardType.Car, 1, inventory.GetPlayerCar(2)),
            Reward(RewardType.Scrap, 120),
        ]);
    }

    /// <summary>
    /// What data holds depends on the type: a detail id, a disciple or a car; the money and scrap
    /// rewards leave it null.
    /// </summary>
    private static GenericReward Reward(RewardType type, float amount, object? data = null) =>
        new() { RewardType = type, Amount = amount, CustomData = data };
}
