/*
 * Creates the network for a match from the matchmaker's data and holds it until Deinit shuts it
 * down. InitializeFightNetwork combines the content's Photon settings with the match's own values,
 * describes the local player and car, and attaches the player event listener. GetNetwork returns
 * null before that and after Deinit.
 */
namespace Skidova.Game.FightNet;

/// <summary>Owns the fight network of one match, from the matchmaker's answer until the match state is left.</summary>
public sealed class FightNetworkSubsystem : ISubsystem
{
    private EngineUtilsSubsystem engineUtils = null!;
    private IFightNetwork? fightNetwork;

    public void Init(ISubsystemProvider subsystemProvider) =>
        engineUtils = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>();

    public void Deinit()
    {
        fightNetwork?.Shutdown();
        // Cleared so that a later match can initialise a network again.
        fightNetwork = null;
    }

    public IFightNetwork? GetNetwork() => fightNetwork;

    public void InitializeFightNetwork(MatchInitialData matchInitialData)
    {
        // One network at a time: replacing a live one would drop the reference that Deinit needs
        // to shut it down.
        if (fightNetwork is not null)
        {
            throw new InvalidOperationException("Fight Network is already initialized.");
        }

        // The content supplies the general settings; the match overrides the fight id and the room
        // size.
        var settings = PhotonNetworkSettings.From(ContentManager.Instance.Map.SettingsData.photonSettings) with
        {
            FightId = matchInitialData.FightId,
            MaxPlayersInRoom = matchInitialData.MaxPlayers,
        };
        var provider = CreateRecordProvider(matchInitialData);
        var network = new PhotonFightNetwork(
            FightRooms.Client,
            settings,
            new MatchStateModel(null),
            provider,
            engineUtils.Thread,
            engineUtils.Events,
            Log.Default);
        // The listener needs the network's command library, so it can only be made once the
        // network exists.
        network.AddEventListener(new SkidovaPhotonPlayerEventListener(network.CommandLibrary));
        // Assigned last, so a failure in the steps above leaves the field null and another attempt
        // possible.
        fightNetwork = network;
    }

    private static PhotonLocalPlayerPropertyProvider CreateRecordProvider(MatchInitialData data)
    {
        // The match data lists several cars, and CarId picks the one this player brings. Its
        // abilities and dynamics are copied into new collections below.
        var car = data.FightPlayerCars[data.CarId];
        return new PhotonLocalPlayerPropertyProvider(
            new PhotonLocalPlayerInformation(data.AvatarId, data.TeamId, data.SymbolId, data.PlayerName),
            new PhotonLocalPlayerCar(
                car.CarId, car.CarGrade, car.CarGradeId, [.. car.CarAbilities], [.. car.CarDynamics]),
            data.FightId);
    }
}
