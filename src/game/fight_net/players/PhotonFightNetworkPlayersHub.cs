/*
 * Keeps the fight's players in step with the room's members and raises events for what changes.
 * One map holds the players now present by actor number; the other remembers players by fight id
 * until Shutdown, so that a returning player gets his old object back. Entering a room rebuilds
 * the first map through Fetch and then announces the differences from before, while later notices
 * alter one player at a time. SelfPlayer and MasterPlayer can be read once a room has been
 * entered.
 */
using System.Globalization;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Tells of the room's members in terms of fight ids, which are their nicknames.</summary>
public sealed class PhotonFightNetworkPlayersHub : IFightNetworkPlayersHub
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonFightNetworkPlayersHub));

    private readonly PhotonMessagesHandler messagesHandler;
    private readonly ILog? logger;
    /// <summary>
    /// Ordered, so AllPlayers lists the players as they were bound; one who is bound again under a
    /// new actor number moves to the end.
    /// </summary>
    private readonly OrderedDictionary<int, PhotonFightNetworkPlayer> playersByPhotonId = [];
    private readonly Dictionary<int, PhotonFightNetworkPlayer> playersByFightIdCache = [];
    private PhotonFightNetworkPlayer? selfPlayer;
    private PhotonFightNetworkPlayer? masterPlayer;

    public PhotonFightNetworkPlayersHub(PhotonMessagesHandler messagesHandler, ILog? logger)
    {
        Check.ArgumentNotNull(messagesHandler);
        this.messagesHandler = messagesHandler;
        this.logger = logger;
        messagesHandler.PlayerConnectedEvent += OnMemberEntered;
        messagesHandler.PlayerDisconnectedEvent += OnMemberLeft;
        messagesHandler.PlayerActivityChangedEvent += OnMemberActivityChanged;
        messagesHandler.MasterClientSwitchedEvent += OnMasterSwitched;
        messagesHandler.JoinedRoomEvent += OnJoinedRoom;
    }

    public event Action<IFightNetworkPlayer>? FightPlayerConnected;

    public event Action<IFightNetworkPlayer>? FightPlayerDisconnected;

    public event Action<IFightNetworkPlayer>? FightPlayerActivityChanged;

    public event Action<IFightNetworkPlayer>? MasterFightPlayerChanged;

    public IFightNetworkPlayer SelfPlayer => Check.EnsureNotNull(selfPlayer);

    public IFightNetworkPlayer MasterPlayer => Check.EnsureNotNull(masterPlayer);

    public IEnumerable<IFightNetworkPlayer> AllPlayers => playersByPhotonId.Values;

    /// <summary>
    /// Null for an unknown fight id and also for a player who is away, whom the cache still holds
    /// with no room member.
    /// </summary>
    public PhotonFightNetworkPlayer? GetPlayerByFightId(int fightId) =>
        playersByFightIdCache.GetValueOrDefault(fightId) is { PhotonPlayer: not null } player ? player : null;

    public PhotonFightNetworkPlayer? GetPlayerByPhotonId(int id) => playersByPhotonId.GetValueOrDefault(id);

    public PhotonFightNetworkPlayer GetExistingPlayerByPhotonId(int id) =>
        Check.EnsureNotNull(GetPlayerByPhotonId(id), "player");

    public void Shutdown()
    {
        messagesHandler.PlayerConnectedEvent -= OnMemberEntered;
        messagesHandler.PlayerDisconnectedEvent -= OnMemberLeft;
        messagesHandler.PlayerActivityChangedEvent -= OnMemberActivityChanged;
        messagesHandler.MasterClientSwitchedEvent -= OnMasterSwitched;
        messagesHandler.JoinedRoomEvent -= OnJoinedRoom;
        playersByPhotonId.Clear();
        playersByFightIdCache.Clear();
    }

    private void OnJoinedRoom()
    {
        logger?.LogInfo(Tag, "Entered photon room. Fetching players list.");
        var previousMaster = masterPlayer;
        // Taken before Fetch overwrites the activity flags. The keys are the player objects, so a
        // player who came back under another actor number is still recognised.
        var wasActive = playersByPhotonId.Values.ToDictionary(player => player, player => player.IsActive);
        playersByPhotonId.Clear();
        foreach (var member in messagesHandler.Client.Room?.Members ?? [])
        {
            Fetch(member);
        }

        Check.EnsureNotNull(selfPlayer);
        Check.EnsureNotNull(masterPlayer);
        // Comes after the whole member list is read, so subscribers already find the other players
        // in AllPlayers.
        AnnounceDifferences(wasActive, previousMaster);
    }

    /// <summary>
    /// Settles which member stands for a fight id, without raising events. If actors 2 (active) and
    /// 5 (inactive) both carry fight id 7, actor 2 wins in either order: read second, 5 is ignored;
    /// read first, 5 is replaced by 2. Of two inactive ones the first is kept.
    /// </summary>
    private void Fetch(RoomMember member)
    {
        if (ParseFightId(member) is not { } fightId)
        {
            return;
        }

        var id = member.ActorNumber;
        var player = playersByFightIdCache.GetValueOrDefault(fightId);
        if (player is null)
        {
            logger?.LogInfo(Tag, "Photon player #{0} with fightId {1} is a new player.", id, fightId);
        }
        else if (member.IsInactive && playersByPhotonId.ContainsKey(player.PhotonId))
        {
            logger?.LogWarning(Tag, "Inactive photon player #{0} not added and will be ignored.", id);
            // An ignored member can still be the local one or the master, and that role belongs to
            // the player of his fight id.
            NoteRoles(member, player);
            return;
        }
        else if (player.PhotonPlayer is null || player.PhotonId == id || member.IsInactive)
        {
            logger?.LogInfo(Tag, "Photon player #{0} with fightId {1} already was in room.", id, fightId);
        }
        else
        {
            logger?.LogWarning(
                Tag,
                "Active photon player #{0} with fightId {1} replaced other player. Old player #{2} will be ignored.",
                id,
                fightId,
                player.PhotonId);
        }

        player = Bind(fightId, member);
        // Set directly rather than through SetActivity, which would raise an event in the middle
        // of the rebuild.
        player.IsActive = !member.IsInactive;
        NoteRoles(member, player);
    }

    private void NoteRoles(RoomMember member, PhotonFightNetworkPlayer player)
    {
        selfPlayer = member.IsLocal ? player : selfPlayer;
        masterPlayer = member.IsMasterClient ? player : masterPlayer;
    }

    /// <summary>
    /// Arrivals come first, so that a master who has just arrived is known to subscribers before he
    /// is named master; departures come last.
    /// </summary>
    private void AnnounceDifferences(
        Dictionary<PhotonFightNetworkPlayer, bool> wasActive, PhotonFightNetworkPlayer? previousMaster)
    {
        // Copied into a list because handlers run during the loops below. The local player is left
        // out, so his own entry and activity raise nothing here.
        var others = playersByPhotonId.Values.Where(player => !player.IsSelf).ToList();
        foreach (var player in others.Where(player => !wasActive.ContainsKey(player)))
        {
            // The real activity is read into the argument before AnnounceArrival sets the flag to
            // true.
            AnnounceArrival(player, player.IsActive);
        }

        if (previousMaster is not null && previousMaster != masterPlayer)
        {
            // Binding refreshes IsMaster just for players found in the room, so a former master
            // who is gone would otherwise keep the flag. On the first entry there is no previous
            // master and no event.
            previousMaster.IsMaster = false;
            MasterFightPlayerChanged?.Invoke(MasterPlayer);
        }

        foreach (var player in others)
        {
            if (wasActive.TryGetValue(player, out var active) && active != player.IsActive)
            {
                // Raised directly, since Fetch has already stored the new value and SetActivity
                // would see no change.
                FightPlayerActivityChanged?.Invoke(player);
            }
        }

        // Those known before but missing from the new list left while the client was away.
        foreach (var player in wasActive.Keys.Where(player => !player.IsSelf && !others.Contains(player)))
        {
            AnnounceDeparture(player);
        }
    }

    private void OnMemberEntered(RoomMember member)
    {
        if (ParseFightId(member) is not { } fightId)
        {
            return;
        }

        if (GetPlayerByFightId(fightId) is { } present)
        {
            logger?.LogWarning(
                Tag,
                "Photon player #{0} with fightId {1} connected on place of other player. "
                    + "Old player #{2} will be ignored.",
                member.ActorNumber,
                fightId,
                present.PhotonId);
            // The player stays connected in the eyes of subscribers, who hear at most a change of
            // activity. If fight id 7 moves from actor 2 to actor 5, Bind drops the entry for 2,
            // so the later leave notice of actor 2 is ignored in OnMemberLeft.
            SetActivity(Bind(fightId, member), !member.IsInactive);
            return;
        }

        // Chosen before Bind, which adds the fight id to the cache and would make a newcomer look
        // like a returning player.
        var format = playersByFightIdCache.ContainsKey(fightId)
            ? "Photon player #{0} with fightId {1} reconnected."
            : "Photon player #{0} with fightId {1} connected first time.";
        logger?.LogInfo(Tag, format, member.ActorNumber, fightId);
        AnnounceArrival(Bind(fightId, member), !member.IsInactive);
    }

    private void OnMemberLeft(RoomMember member)
    {
        if (!playersByPhotonId.Remove(member.ActorNumber, out var player))
        {
            logger?.LogWarning(Tag, "Ignored photon player #{0} disconnected.", member.ActorNumber);
            return;
        }

        logger?.LogInfo(Tag, "Photon player #{0} with fightId {1} disconnected.", member.ActorNumber, player.FightId);
        AnnounceDeparture(player);
    }

    private void OnMemberActivityChanged(RoomMember member)
    {
        var (id, active) = (member.ActorNumber, !member.IsInactive);
        if (GetPlayerByPhotonId(id) is not { } player)
        {
            logger?.LogWarning(Tag, "Ignored photon player #{0} disconnected changed activeness to {1}.", id, active);
            return;
        }

        logger?.LogInfo(
            Tag, "Photon player #{0} with fightId {1} changed activeness to {2}.", id, player.FightId, active);
        SetActivity(player, active);
    }

    private void OnMasterSwitched(RoomMember member)
    {
        // Cleared before the new flag is set, so that naming the current master again still leaves
        // it true.
        masterPlayer?.IsMaster = false;
        masterPlayer = GetExistingPlayerByPhotonId(member.ActorNumber);
        masterPlayer.IsMaster = true;
        logger?.LogInfo(
            Tag,
            "Photon master player switched to player #{0} with fightId {1}.",
            member.ActorNumber,
            masterPlayer.FightId);
        MasterFightPlayerChanged?.Invoke(masterPlayer);
    }

    private PhotonFightNetworkPlayer Bind(int fightId, RoomMember member)
    {
        if (!playersByFightIdCache.TryGetValue(fightId, out var player))
        {
            playersByFightIdCache[fightId] = player = new PhotonFightNetworkPlayer(member, fightId);
        }
        else
        {
            // Must come before the member is replaced, because PhotonId is read from the old
            // member. For a player who was away it is -1 and nothing is removed.
            playersByPhotonId.Remove(player.PhotonId);
            player.UpdatePhotonPlayer(member);
        }

        return playersByPhotonId[member.ActorNumber] = player;
    }

    // Subscribers only ever meet a player as an active one, and are then told if he is not.
    private void AnnounceArrival(PhotonFightNetworkPlayer player, bool active)
    {
        // Set without an event, so that FightPlayerConnected is the first thing subscribers hear
        // of him.
        player.IsActive = true;
        FightPlayerConnected?.Invoke(player);
        SetActivity(player, active);
    }

    /// <summary>
    /// The member is detached last, so handlers of both events can still read the player's
    /// PhotonId; afterwards it is -1.
    /// </summary>
    private void AnnounceDeparture(PhotonFightNetworkPlayer player)
    {
        SetActivity(player, active: false);
        FightPlayerDisconnected?.Invoke(player);
        player.UpdatePhotonPlayer(null);
    }

    /// <summary>
    /// Raises the event on a real change alone, so repeated notices of the same activity stay
    /// quiet.
    /// </summary>
    private void SetActivity(PhotonFightNetworkPlayer player, bool active)
    {
        if (player.IsActive != active)
        {
            player.IsActive = active;
            FightPlayerActivityChanged?.Invoke(player);
        }
    }

    private int? ParseFightId(RoomMember member)
    {
        // NumberStyles.None accepts bare digits: "42" gives 42, while "-1", "+7" and " 42" are
        // refused, as is a number too large for an int.
        if (int.TryParse(member.NickName, NumberStyles.None, CultureInfo.InvariantCulture, out var fightId))
        {
            return fightId;
        }

        logger?.LogWarning(Tag, "Photon player #{0} have invalid name and will be ignored.", member.ActorNumber);
        return null;
    }
}
