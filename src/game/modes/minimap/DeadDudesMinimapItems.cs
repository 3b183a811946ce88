/*
 * Every known player has one item, made in advance and shown only between the loss of his car and
 * the creation of the next. The roster events add and remove items, while the actor events place,
 * show and hide them. Deinit drops the subscriptions but keeps Items, so marks outlast a Deinit
 * and Init pair, and Init then brings the list in line with the current roster.
 */
namespace Skidova.Game.Modes;

/// <summary>Marks where each player's car was destroyed, until he has a new one.</summary>
public sealed class DeadDudesMinimapItems(
    MatchStateModel matchModel,
    WorldToMiniMapPositionConverter positionConverter,
    IMiniMapItemIconProvider itemIconProvider) : IMiniMapItemsProvider
{
    private readonly FightPlayersController players = matchModel.Players;
    private readonly EventsManager bus = EventsManager.Instance;

    public List<MiniMapItemModel> Items { get; } = new(2 * CarsMinimapItems.DefaultTeamSize);

    public void Init()
    {
        // Unsubscribing first keeps a repeated Init from attaching the handlers twice.
        Deinit();
        players.FightPlayerAddedEvent += OnPlayerAdded;
        players.FightPlayerRemovedEvent += OnPlayerRemoved;
        bus.GetEvent<PlayerActorDestroyedEvent>().Subscribe(OnActorDestroyed);
        bus.GetEvent<PlayerActorCreatedEvent>().Subscribe(OnActorCreated);

        // Players may have left while the connection was down.
        Items.RemoveAll(item => players.GetPlayerByFightId(item.Id) is null);
        // Adds the players who joined before the subscription; those who already have an item keep
        // it, with its position and visibility.
        foreach (var player in players.GetAllPlayers().Values)
        {
            OnPlayerAdded(player);
        }
    }

    public void Deinit()
    {
        players.FightPlayerAddedEvent -= OnPlayerAdded;
        players.FightPlayerRemovedEvent -= OnPlayerRemoved;
        bus.GetEvent<PlayerActorDestroyedEvent>().Unsubscribe(OnActorDestroyed);
        bus.GetEvent<PlayerActorCreatedEvent>().Unsubscribe(OnActorCreated);
    }

    /// <summary>
    /// A linear search by fight id, null when the player has no item.
    /// </summary>
    private MiniMapItemModel? ItemOf(int fightId) => Items.Find(item => item.Id == fightId);

    private void OnPlayerAdded(FightPlayer player)
    {
        // Init may offer a player who already has an item, and a second one would never be found
        // by ItemOf.
        if (ItemOf(player.FightId) is null)
        {
            Items.Add(new MiniMapItemModel
            {
                Id = player.FightId,
                SettingId = "dead_dude_size",
                IconNameIntCache = itemIconProvider.GetIconForItem(player.FightId),
            });
        }
    }

    private void OnPlayerRemoved(FightPlayer player) => Items.RemoveAll(item => item.Id == player.FightId);

    private void OnActorDestroyed(PlayerActorDestroyedEvent.Args args)
    {
        // The position comes from the event, so the mark doesn't depend on the destroyed actor. A
        // player without an item is skipped.
        if (ItemOf(args.PlayerId) is { } item)
        {
            item.Position = positionConverter.GetMiniMapPosition(args.Position);
            item.IsVisible = true;
        }
    }

    /// <summary>
    /// The item is only hidden, ready for the player's next loss.
    /// </summary>
    private void OnActorCreated(FightPlayer player) => ItemOf(player.FightId)?.IsVisible = false;
}
