/*
 * Fills two groups of pooled player rows, allies under one anchor and enemies under the other,
 * keeping the order of the list it is given. Init has to run before OpenPage, because it creates
 * the pools the rows come from. OpenPage and ClosePage both recycle the rows in use, and Deinit
 * does so before it disposes of the pools.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Both teams, a row for each player: the result window's second page, and the scoreboard.</summary>
public sealed class BattleResultRatingPage : PageScreenBase
{
    private readonly List<BattleResultPlayerView> instances = [];
    private DynamicPool? allyPool;
    private DynamicPool? enemyPool;
    private bool isFullMode;

    public required Transform AllyAnchor { get; init; }

    public required Transform EnemyAnchor { get; init; }

    public required Template AllyPlayerView { get; init; }

    public required Template EnemyPlayerView { get; init; }

    public void Init()
    {
        enemyPool ??= new DynamicPool(EnemyAnchor, EnemyPlayerView);
        allyPool ??= new DynamicPool(AllyAnchor, AllyPlayerView);
    }

    public void Deinit()
    {
        Unload();
        allyPool?.Dispose();
        enemyPool?.Dispose();
    }

    /// <summary>In full mode the page is opened with the window's model, otherwise with a list of players.</summary>
    public void ToggleFullMode(bool isOn) => isFullMode = isOn;

    public override void OpenPage(object? context)
    {
        base.OpenPage(context);
        Unload();
        // The context must fit the mode set beforehand, since a context of the other type fails in
        // the cast.
        var model = isFullMode ? (BattleResultWindowModel)context! : null;
        model?.SendPageViewEvent("scoreboard");
        foreach (var player in model?.Players ?? (List<BattleResultPlayer>)context!)
        {
            var view = (player.IsAlly ? allyPool : enemyPool)!.GetElement<BattleResultPlayerView>();
            // A reused row may still hold its old position among its siblings, so moving it to the
            // end keeps the rows in list order.
            view.Transform.SetAsLastSibling();
            view.Init(player, ContentManager.Instance.Map.FightSettingsData.showMedals);
            instances.Add(view);
        }
    }

    public override void ClosePage()
    {
        base.ClosePage();
        Unload();
    }

    private void Unload()
    {
        instances.ForEach(static view => view.Recycle());
        instances.Clear();
    }
}
