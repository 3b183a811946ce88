/*
 * Checks when a room member enters and leaves the battle's roster. A member counts only after his
 * record has been read; until then his values collect on the low-level player. Most of it runs
 * against the real room, while PlayersHub takes the place of the network's list of players where a
 * test needs a departure that it can make up.
 */
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Players of the room become players of the battle once their record has been read.</summary>
public sealed class RosterTests : MatchRoomTest
{
    [Fact]
    public void AMemberWithoutARecordIsKeptAsideWithHisValuesUntilItArrives()
    {
        Enter();
        var readyCalls = 0;
        Players.LocalPlayerReady += () => readyCalls++;
        List<string> added = [];
        Players.FightPlayerAddedInternalEvent += player => added.Add($"internal {player.FightId}");
        Players.FightPlayerAddedEvent += player => added.Add($"added {player.FightId}");

        var other = EnterOther(5, withRecord: false);
        // The score comes before the record, so only the low-level player can hold it; the 7 must
        // still be there when the player is added.
        Write(other, "#po5", 7);
        WaitUntil(() => Players.LowLevel.GetPlayerByFightId(5) is { Score: 7 });
        Assert.Null(Players.GetPlayerByFightId(5));
        Assert.Empty(Players.TeamsController.GetEnemies());

        WriteRecord(other, 5);
        WaitUntil(() => Players.GetPlayerByFightId(5) is not null);
        // A second record for a known player changes his car in place; the list of additions below
        // must not grow.
        WriteRecord(other, 5, carId: 2);
        WaitUntil(() => Players.GetPlayerByFightId(5)!.Car.CarId == 2);

        Assert.Equal(["internal 5", "added 5"], added);
        Assert.Equal(7, Players.GetPlayerByFightId(5)!.Score);
        // The local player became ready within Enter, before the handler was attached, and another
        // member's record must not raise the event again.
        Assert.Equal(0, readyCalls);
        Assert.True(Players.LocalPlayerIsReady);
    }

    [Fact]
    public void TheLeavingOfAnotherMemberUnderTheSameFightIdRemovesNobody()
    {
        Enter();
        EnterOther(5);
        WaitUntil(() => Players.GetPlayerByFightId(5) is not null);
        // The hub only names the members; their records still come from the room through State,
        // which is why a real member 5 was brought in first.
        var hub = new PlayersHub([new Member(SelfId, 1, IsSelf: true), new Member(5, 50)]);
        var roster = new FightPlayersController(hub, new MatchInitialData { FightId = SelfId });
        roster.Init(State);
        var enemy = roster.GetPlayerByFightId(5);
        Assert.NotNull(enemy);

        // Fight id 5 matches but the room id 51 does not, so this departure concerns somebody
        // else, such as an earlier connection of the same player.
        hub.Disconnect(new Member(5, 51));
        Assert.Same(enemy, roster.GetPlayerByFightId(5));
        hub.Disconnect(new Member(5, 50));
        Assert.Null(roster.GetPlayerByFightId(5));
        roster.Clear();
    }

    /// <summary>
    /// The handler looks the player up during the event, which shows the order: first the removal
    /// is announced, then roster and team let go of him. Handlers may therefore still ask for his
    /// team.
    /// </summary>
    [Fact]
    public void ALeaverIsStillInTheRosterAndHisTeamWhileHisRemovalIsHeard()
    {
        Enter();
        var other = EnterOther(5);
        WaitUntil(() => Players.GetPlayerByFightId(5) is not null);
        var enemy = Players.GetPlayerByFightId(5)!;
        List<(bool InRoster, bool InTeam)> seen = [];
        var teams = Players.TeamsController;
        Players.FightPlayerRemovedEvent += player =>
            seen.Add((Players.GetPlayerByFightId(player.FightId) == player, teams.GetEnemies().Contains(player)));

        // Leaving gives up the place for good, whereas a mere disconnection would leave him in the
        // room as inactive.
        Assert.True(other.Client.LeaveRoom());
        WaitUntil(() => Players.GetPlayerByFightId(5) is null);

        Assert.Equal([(true, true)], seen);
        Assert.Empty(Players.TeamsController.GetPlayersByTeam(enemy.Team));
        Assert.Null(Players.LowLevel.GetPlayerByFightId(5));
    }

    /// <summary>
    /// As a record it compares by value, so a test can report a departure with a new instance
    /// instead of the one in the list.
    /// </summary>
    private sealed record Member(int FightId, int PhotonId, bool IsSelf = false) : IFightNetworkPlayer
    {
        public bool IsActive => true;
        public bool IsMaster => IsSelf;
    }

    /// <summary>Room members that the test names, and a departure that it reports.</summary>
    private sealed class PlayersHub(IFightNetworkPlayer[] members) : IFightNetworkPlayersHub
    {
        public event Action<IFightNetworkPlayer>? FightPlayerDisconnected;

        /// <summary>
        /// This event and the two below accept subscribers and drop them, because the hub never
        /// raises them.
        /// </summary>
        public event Action<IFightNetworkPlayer> FightPlayerConnected
        {
            add { }
            remove { }
        }

        public event Action<IFightNetworkPlayer> FightPlayerActivityChanged
        {
            add { }
            remove { }
        }

        public event Action<IFightNetworkPlayer> MasterFightPlayerChanged
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Single throws unless exactly one member is marked as self.
        /// </summary>
        public IFightNetworkPlayer SelfPlayer => members.Single(member => member.IsSelf);

        public IEnumerable<IFightNetworkPlayer> AllPlayers => members;

        /// <summary>
        /// Only the event is raised; the member stays in AllPlayers, so the roster must act on the
        /// event itself.
        /// </summary>
        public void Disconnect(IFightNetworkPlayer member) => FightPlayerDisconnected?.Invoke(member);

        public void Shutdown()
        {
        }
    }
}
