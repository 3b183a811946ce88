/*
 * Passes each match callback on to a list of mark providers: the connection to Init, Update to
 * Update and an unexpected disconnect to Deinit. The constructor fills the list with six
 * providers, which share one position converter, while all the icon sources share one name cache
 * so that their numbers agree. A subclass or caller can append providers or replace the two map
 * sprites. Cleanup empties the list, and nothing here fills it again, so the model is not reusable
 * after it.
 */
namespace Skidova.Game.Modes;

/// <summary>The marks that every mode's minimap has: cars, portals, buff zones and wrecks.</summary>
public abstract class MiniMapViewModelBase : IMiniMapViewModel
{
    private readonly FightPlayersController players;
    private Sprite? zeroTeamMinimapSprite;
    private Sprite? firstTeamMinimapSprite;

    /// <param name="coinsModel">The coins carried, in a coins match.</param>
    protected MiniMapViewModelBase(
        MatchStateModel matchModel,
        GameModeDataBase gameMode,
        LevelData levelData,
        LevelSettings levelSettings,
        CoinsModel? coinsModel = null)
    {
        players = matchModel.Players;
        Converter = new WorldToMiniMapPositionConverter(levelData.levelBounds);
        SetMinimapSprites(levelSettings.ZeroTeamMinimapSprite, levelSettings.FirstTeamMinimapSprite);

        // The names are indexed by team, so the square must stay first, for team 0, and the circle
        // second, for team 1.
        var cars = new VehicleMiniMapItemIconProvider(["vehicle_square", "vehicle_circle"], IconNameCache, matchModel);
        // The vehicle icons take their numbers only when first asked for, so the cache is still
        // empty here and "portal" becomes 1.
        var portals = new ConstantMiniMapItemIconProvider("portal", IconNameCache);
        var zones = new BuffZoneIconsProvider("buff_zone_on", "buff_zone_off", levelSettings, IconNameCache);
        var wrecks = new DeadDudesIconsProvider("ally_dead", "enemy_dead", matchModel, IconNameCache);
        // The list is in drawing order, so moving one of these lines changes how marks overlap.
        AddItemsProvider(new PlayerMinimapItem(matchModel, Converter, cars, gameMode, coinsModel));
        AddItemsProvider(new EnemyPlayersMinimapItems(matchModel, gameMode, Converter, cars));
        AddItemsProvider(new AllyPlayersMinimapItems(matchModel, gameMode, Converter, cars));
        AddItemsProvider(new PortalsMinimapItems(levelSettings, Converter, portals));
        AddItemsProvider(new BuffZonesMinimapItems(levelSettings, Converter, zones));
        AddItemsProvider(new DeadDudesMinimapItems(matchModel, Converter, wrecks));
    }

    /// <summary>
    /// With no local player the comparison with 0 is false, and the first team's sprite is
    /// returned.
    /// </summary>
    public Sprite? MinimapSprite => players.LocalPlayer?.Team == 0 ? zeroTeamMinimapSprite : firstTeamMinimapSprite;
    public StringToIntCache IconNameCache { get; } = new();
    public List<IMiniMapItemsProvider> ItemsProviders { get; } = [];

    protected WorldToMiniMapPositionConverter Converter { get; }

    public void AddItemsProvider(IMiniMapItemsProvider itemsProvider)
    {
        ArgumentNullException.ThrowIfNull(itemsProvider);
        ItemsProviders.Add(itemsProvider);
    }

    public void SetMinimapSprites(Sprite? zeroTeamSprite, Sprite? firstTeamSprite) =>
        (zeroTeamMinimapSprite, firstTeamMinimapSprite) = (zeroTeamSprite, firstTeamSprite);

    public Type GetFeatureKey() => typeof(IMiniMapViewModel);

    public void HandleMatchConnected() => ItemsProviders.ForEach(static provider => provider.Init());

    public void Update() => ItemsProviders.ForEach(static provider => provider.Update());

    public void HandleMatchUnexpectedlyDisconnected() => ItemsProviders.ForEach(static provider => provider.Deinit());

    public void Cleanup()
    {
        // Deinit has to run before the list is emptied. After a disconnect it runs here a second
        // time, so providers must bear that.
        HandleMatchUnexpectedlyDisconnected();
        ItemsProviders.Clear();
    }
}
