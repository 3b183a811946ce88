namespace Skidova.Game.Modes;

/// <summary>Marks cars of one side. The items are reused from frame to frame, and spare ones hidden.</summary>
public abstract class TeamCarsMinimapItems(
    MatchStateModel matchModel,
    GameModeDataBase gameMode,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider,
    int capacity)
    : CarsMinimapItems(
        matchModel,
        gameMode,
        positionConverter,
        itemIconProvider,
        gameMode is CoinsGameModeData ? matchModel?.GetSubModel<CoinsModel>() : null,
        capacity)
{
    /// <summary>Marks those of the players who have a car and are shown; the items after them are hidden.</summary>
    protected void MarkCars(List<FightPlayer> players)
    {
        var shown = 0;
        foreach (var player in players)
        {
            if (player.HasActor && IsShown(player))
            {
                if (shown == Items.Count)
                {
                    Items.Add(CreateItem(player));
                }

                Place(Items[shown++], player);
            }
        }

        for (var spare = shown; spare < Items.Count; spare++)
        {
            Items[spare].IsVisible = false;
        }
    }

    protected virtual bool IsShown(FightPlayer player) => true;

    /// <summary>A new item, whose figure is chosen by the team of its first player.</summary>
    protected abstract MiniMapItemModel CreateItem(FightPlayer player);
}
