namespace Skidova.Backend;

/// <summary>Keeps the queue and makes rooms out of it. Stand-ins fill the places that people leave free.</summary>
internal sealed class Matchmaker(BackendOptions options, GameRules rules, AccountStore store, RoomService rooms)
{
    private const int MaxRoomNumber = 1024;

    private readonly List<QueueEntry> queue = [];
    private readonly MapRotation rotation = new(rules.Content, options);
    private readonly Seating seating = new(rules, store, rooms);

    private QueueTimes Times => rules.Own.Queue;

    /// <summary>Every answer goes out before the change of state that it causes.</summary>
    public void Handle(Player player, LinkMessage message)
    {
        var seat = seating.SeatOf(player);
        switch (message.Command)
        {
            case MetaCommand.RequestRoom when seat is null && ReadRequest(player, message.Text) is { } entry:
                Answer(MetaText.Accepted);
                // A repeated request replaces the old entry, so a player stands in the queue once
                // and his waiting time starts anew. A refused request leaves the old entry as it
                // was.
                Dequeue(player);
                queue.Add(entry);
                player.MoveTo(ServerUserState.Matchmaking);
                break;
            // The condition covers both commands: a cancel that arrives after the match has
            // started is refused, and the player has to leave instead.
            case MetaCommand.CancelRoomRequest or MetaCommand.LeaveRoom when seat is null:
                Answer(MetaText.Accepted);
                SendToGarage(player);
                break;
            case MetaCommand.LeaveRoom when seat is not null:
                Answer(MetaText.Accepted);
                seating.Vacate(seat);
                break;
            case MetaCommand.GetRoomId:
                Answer(seat?.Description ?? "");
                break;
            case MetaCommand.ReadyForFight when seat is not null:
                Answer(MetaText.Accepted);
                break;
            default:
                Answer(MetaText.Refused);
                break;
        }

        void Answer(string text) => player.Session?.SendText(message.Command, MetaPeer.Matchmaker, text);
    }

    public void Tick()
    {
        seating.VacateExpired();
        foreach (var gone in queue.FindAll(entry => entry.Player.TimeAway.TotalSeconds > Times.AwaySeconds))
        {
            SendToGarage(gone.Player);
        }

        // FindAll gives a copy, so a started room can shorten the queue inside the loop. Someone
        // later in the copy may already sit in that room, hence the second look at the queue.
        foreach (var person in queue.FindAll(entry => !entry.Player.IsStandIn && IsPresent(entry)))
        {
            if (queue.Contains(person))
            {
                TryStartRoomFor(person);
            }
        }
    }

    private static bool IsPresent(QueueEntry entry) => entry.Player.Session is not null;

    private void TryStartRoomFor(QueueEntry first)
    {
        var map = first.Map ?? rotation.Next;
        var capacity = Math.Min(options.RoomSize ?? map.GameModeData!.maxPlayers, Seating.MaxPlayers);
        var present = queue.FindAll(IsPresent);
        var standIns = present.FindAll(entry => entry.Player.IsStandIn);
        // A person without a wish for a map fits any map, including one that the first person
        // asked for.
        var people = present.FindAll(entry =>
            !entry.Player.IsStandIn && entry.RoomNumber == first.RoomNumber && (entry.Map ?? map) == map);
        var players = people.Concat(standIns).Take(capacity).Select(entry => entry.Player).ToList();

        // The search for people gets its time even when stand-ins could fill the room.
        var hasGathered = people.Count >= capacity || first.SecondsWaited >= Times.GatherSeconds;
        var expectsStandIns = standIns.Count + seating.SeatedStandIns < options.Opponents
            && first.SecondsWaited < Times.StandInWaitSeconds;
        // A configured room size has to be reached, however long that takes. Without one, a room
        // may start short.
        var waitsForMore = players.Count < capacity && (options.RoomSize is not null || expectsStandIns);
        if (!hasGathered || waitsForMore)
        {
            return;
        }

        if (first.Map is null)
        {
            rotation.Advance();
        }

        players.ForEach(Dequeue);
        seating.StartMatch(map, players);
    }

    /// <summary>Null unless the player may queue and the text is a room number with, at most, a playable map.</summary>
    private QueueEntry? ReadRequest(Player player, string text)
    {
        var account = store.Load(player.AccountId);
        var fields = text.Split(',', 2);
        if (account.IsBanned
            || !account.Cars.ContainsKey(account.SelectedCar)
            || !int.TryParse(fields[0], out var roomNumber)
            || roomNumber is < 0 or > MaxRoomNumber)
        {
            return null;
        }

        if (fields is not [_, var mapField])
        {
            return new QueueEntry(player, roomNumber, null);
        }

        // The split stops at two fields, so "5,7" asks for map 7, while "5," and "5,7,9" leave no
        // whole number here and are refused.
        var map = int.TryParse(mapField, out var mapId) ? rules.Content.GameMapsStorage.GetVoByKey(mapId) : null;
        return map is not null && MapRotation.IsPlayable(map) ? new QueueEntry(player, roomNumber, map) : null;
    }

    private void SendToGarage(Player player)
    {
        Dequeue(player);
        player.MoveTo(ServerUserState.InGarage);
    }

    private void Dequeue(Player player) => queue.RemoveAll(entry => entry.Player == player);
}
