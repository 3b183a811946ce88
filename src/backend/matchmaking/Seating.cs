namespace Skidova.Backend;

/// <summary>The seats of all running matches: dealing them into teams, and taking them back.</summary>
internal sealed class Seating(GameRules rules, AccountStore store, RoomService rooms)
{
    /// <summary>Two teams, with a symbol for each of six members.</summary>
    public const int MaxPlayers = 12;

    private const int RememberedFights = 8;

    private readonly Dictionary<Player, Seat> seats = [];

    public int SeatedStandIns => seats.Keys.Count(player => player.IsStandIn);

    public Seat? SeatOf(Player player) => seats.GetValueOrDefault(player);

    /// <summary>Deals people first and strong cars first, each to the smaller or else the weaker team.</summary>
    public void StartMatch(GameMapData map, IEnumerable<Player> players)
    {
        var match = new Match(map);
        int[] sizes = [0, 0];
        int[] strengths = [0, 0];
        var dealt = players
            .Select(player => (Player: player, Strength: StrengthOf(store.Load(player.AccountId))))
            .OrderBy(each => each.Player.IsStandIn)
            .ThenByDescending(each => each.Strength);
        foreach (var (index, (player, strength)) in dealt.Index())
        {
            var team = (sizes[1], strengths[1]).CompareTo((sizes[0], strengths[0])) < 0 ? 1 : 0;

            // Fight id 0 stands for nobody.
            var fightId = index + 1;
            seats[player] = new Seat(player, match, team, fightId, sizes[team], Reserve(match, fightId));
            sizes[team]++;
            strengths[team] += strength;
            store.Edit(player.AccountId, account => Remember(account, new FightRecord(match.Guid, map.id, team)));
            player.MoveTo(ServerUserState.InMatch);
        }
    }

    /// <summary>Sends the player to the garage, and with the last person his stand-ins, who then queue again.</summary>
    public void Vacate(Seat seat)
    {
        Release(seat);
        var others = seats.Values.Where(other => other.Match == seat.Match).ToList();
        if (others.TrueForAll(other => other.Player.IsStandIn))
        {
            others.ForEach(Release);
        }
    }

    public void VacateExpired()
    {
        while (seats.Values.FirstOrDefault(IsExpired) is { } seat)
        {
            Vacate(seat);
        }
    }

    private static void Remember(Account account, FightRecord fight)
    {
        account.Fights.Add(fight);
        account.Fights.RemoveRange(0, Math.Max(0, account.Fights.Count - RememberedFights));
    }

    private static void Attend(Account account, Match match, Attendance? played)
    {
        var position = account.Fights.FindIndex(fight => fight.MatchGuid == match.Guid);
        if (position >= 0)
        {
            account.Fights[position] = account.Fights[position] with { Played = played };
        }
    }

    private int StrengthOf(Account account) =>
        rules.Content.VehicleGradeStorage.GetVoByKey(account.Cars.GetValueOrDefault(account.SelectedCar))?.IndexInChain
        ?? 0;

    private bool IsExpired(Seat seat)
    {
        var grace = rules.Own.Queue.SeatGraceSeconds;
        return seat.Match.SecondsOverdue > grace
            || (seat.Player.TimeAway.TotalSeconds > grace && !rooms.IsInRoom(seat.Match.RoomName, seat.FightId));
    }

    /// <summary>The room is as big as its map says, which is what every client asks for when it creates it.</summary>
    private string Reserve(Match match, int fightId) => rooms.Reserve(
        match.RoomName, fightId, (byte)Math.Clamp(match.Map.GameModeData!.maxPlayers, 0, byte.MaxValue));

    private void Release(Seat seat)
    {
        // What the room saw of the seat goes with it, so it is kept for the result that comes later.
        var history = rooms.History(seat.Match.RoomName, seat.FightId);
        var played = Attendance.Of(seat.Match.Map.GameModeData!, history, DateTimeOffset.UtcNow);
        store.Edit(seat.Player.AccountId, account => Attend(account, seat.Match, played));
        seats.Remove(seat.Player);
        seat.Player.MoveTo(ServerUserState.InGarage);
        rooms.Release(seat.Match.RoomName, seat.FightId);
    }
}
