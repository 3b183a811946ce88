/*
 * Checks how match state is written to the room's properties and read back by the tested client.
 * Commands on the bus become byte arrays under short keys; incoming keys are routed by their group
 * to a sub-controller, which updates a model and raises events. The tests cover the byte layouts,
 * repeated and refused values, handlers that write while a value is being applied, and members who
 * return or arrive late. What the tested client sets takes effect locally at once, but what
 * another member sees has to be waited for.
 */
using Skidova.Game.FightNet;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Match;
using Skidova.Game.Modes;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>The match state that clients share through their room.</summary>
public sealed class ReplicatedStateTests : MatchRoomTest
{
    [Theory]
    [InlineData(
        GameModeType.TeamDeathmatch,
        "PlayerEye AbilitiesRecoveryData MatchLifetimeState PlayerParameters BuffZones TeamDeathmatch",
        "pamzt")]
    [InlineData(
        GameModeType.Coins,
        "PlayerEye AbilitiesRecoveryData MatchLifetimeState Coins PlayerParameters BuffZones",
        "pamcz")]
    public void EachModeRegistersItsStateInItsOwnOrder(GameModeType mode, string subModels, string groups)
    {
        // A fresh model is used, because the inherited one already holds several of these
        // sub-models.
        var model = new MatchStateModel(Players);
        var timeline = new MatchTimelineController(new ManualFightTime(), Network.Players, new CoinsGameModeData());
        var services = new MatchModeServices(
            new MatchInitialData { MatchGuid = "g" }, model, timeline, new LevelSettings(), Players,
            null!, null!, null!, null!, State, null!, null!, null!, null!, null!, null!, Network);
        var initializator = new MatchModeInitializatorFactory(services).GetModeInitializator(mode)!;

        var models = initializator.GetMatchSubModels();
        // The models go in before the controllers are requested, as the controllers work on them.
        models.ForEach(model.AddSubModel);
        var controllers = initializator.GetMatchSubControllers();

        Assert.Equal(subModels, string.Join(" ", models.Select(each => each.GetType().Name.Replace("Model", ""))));
        // Each controller's id is one letter, the same that follows the # in the keys of its
        // group, such as p for "#pv" and m for "#ms".
        Assert.Equal(groups, string.Concat(controllers.Select(each => each.Id)));
    }

    [Fact]
    public void ARecordMakesAPlayerWithTeamAndCar()
    {
        Enter();
        EnterOther(5);
        WaitUntil(() => Players.GetPlayerByFightId(5) is not null);

        var enemy = Assert.Single(Players.TeamsController.GetEnemies());
        Assert.Equal(("Ab", 2, 4, 1), (enemy.Name, enemy.AvatarId, enemy.SymbolId, enemy.Car.CarId));
        var grade = Map.VehicleGradeStorage[enemy.Car.CarGradeId];
        // The modifiers are not part of the record: they are looked up in the content through the
        // grade id that it carries.
        Assert.Equal(grade.Modificators["maxHp"], enemy.Car.ModificatorParameters["maxHp"]);
    }

    /// <summary>
    /// Publishes one command of each kind, checks the local models without waiting, and then
    /// compares the bytes that a second member received.
    /// </summary>
    [Fact]
    public void CommandsReachTheRoomInTheirWireLayoutAndComeBackAtOnce()
    {
        var witness = EnterOther(12);
        Enter();
        // Set directly and without a command; it goes out with the next write of the statistics,
        // cut to the whole number 12.
        Players.LocalPlayer!.Stat.Distance = 12.9f;

        // Each carries the new total, not an increase.
        (PlayerStatType, int)[] totals =
            [(PlayerStatType.Kill, 3), (PlayerStatType.Kill, 4), (PlayerStatType.Damage, 10), (PlayerStatType.Damage, 25)];
        foreach (var (stat, total) in totals)
        {
            Bus<ChangePlayerFightStatEvent>().Publish(new(SelfId, stat, total));
        }

        Bus<ChangePlayerFightStatEvent>().Publish(new(SelfId, PlayerStatType.UseAbility, 7));
        Bus<PlayerVisibilityChangeCommand>().Publish(new(SelfId, 12, true));
        Bus<PlayerParametersChangeCommand>().Publish(new(SelfId, new() { Armor = 1, Health = 2 }));
        Bus<MatchTimeChangeCommand>().Publish(new(1001, 1006, 1009, 1189));

        Assert.True(Model.GetSubModel<PlayerEyeModel>().CanSee(SelfId, 12));
        Assert.Equal(2, Model.GetSubModel<PlayerParametersModel>().GetParametersByPlayer(SelfId)!.Health);
        Assert.Equal(1189, Model.GetSubModel<MatchLifetimeStateModel>().FinishTime);
        // The times are published last, so once they have arrived the earlier keys are there too.
        WaitUntil(() => witness.Room.CustomProperties.ContainsKey("#ms"));
        // The last totals win: 04 is 4 kills and not 3 + 4, 19 is 25 damage and 0C the distance of
        // 12. Numbers are little-endian, with the kills in one byte and the damage in four.
        Assert.Equal("040000190000000C000000010700000001000000", Hex("#ps3"));
        // The key holds observer 3 and target 12 with three digits each, which keeps the two ids
        // apart.
        Assert.Equal("01", Hex("#pv003012"));
        // Four floats with armour before health: 0000803F is 1 and 00000040 is 2, and the unset
        // maximums stay 0.
        Assert.Equal("0000803F000000400000000000000000", Hex("#pq3"));
        // The first time takes eight bytes, 1001 or 03E9, and the others are two-byte distances
        // from it: 1006 gives 5, 1009 gives 8 and 1189 gives 188, or BC.
        Assert.Equal("E90300000000000005000800BC00", Hex("#ms"));

        // Null parameters remove the player's entry.
        Bus<PlayerParametersChangeCommand>().Publish(new(SelfId, null));
        Assert.Null(Model.GetSubModel<PlayerParametersModel>().GetParametersByPlayer(SelfId));

        string Hex(string key) => Convert.ToHexString((byte[])witness.Room.CustomProperties[key]!);
    }

    /// <summary>
    /// A member who is inactive when we join is not in the roster, although his record and score
    /// are in the room. On his return he must be added with the score 40, so that the next change
    /// reports 40 as the old value and not 0.
    /// </summary>
    [Fact]
    public void AMemberWhoWasAwayWhenWeEnteredJoinsOnReturnWithTheOldScore()
    {
        var witness = EnterOther(5);
        var away = EnterOther(9);
        Write(away, "#po9", 40);
        WaitUntil(() => witness.Room.CustomProperties.ContainsKey("#po9"));
        away.Client.Disconnect();
        // The room must have marked him inactive before we enter, or he would be taken for
        // present.
        WaitUntil(witness.Heard<RoomNotice.MemberActivityChanged>);
        Enter();
        Assert.Null(Players.GetPlayerByFightId(9));
        List<PlayerScoreChangedEvent.Args> scores = [];
        Bus<PlayerScoreChangedEvent>().Subscribe(scores.Add);

        Assert.True(away.Client.ReconnectAndRejoin());
        WaitUntil(() => away.Client.InRoom && Players.GetPlayerByFightId(9) is not null);
        Write(away, "#po9", 50);

        WaitUntil(() => scores.Count > 0);
        Assert.Equal([new(9, NewScore: 50, OldScore: 40)], scores);
    }

    /// <summary>
    /// Counts events and log lines to show what is remembered: a value equal to the last applied
    /// one is skipped, while a refused one is tried and logged each time.
    /// </summary>
    [Fact]
    public void RepeatedValuesAreAppliedOnceAndForeignKeysAreRefusedEachTime()
    {
        Enter();
        var applied = 0;
        Bus<PlayerVisibilityChangedEvent>().Subscribe(_ => applied++);

        for (var round = 0; round < 2; round++)
        {
            // Observer 255 sees target 1. The second round sends equal bytes in a new array, so
            // the comparison has to be by content.
            RoomCustomProperties.SetProp("#pv255001", new byte[] { 1 });
            RoomCustomProperties.SetProp("#xx", 1);
            RoomCustomProperties.SetProp("#a", 1);

            // Too short for the timings: refused, and so not remembered either.
            RoomCustomProperties.SetProp("#ms", new byte[] { 1 });
        }

        // Timings under another message of their group are refused; a refusal leaves the last applied value cached.
        var timings = 0;
        Bus<MatchTimeChangedEvent>().Subscribe(_ => timings++);
        // The layout of the times: eight bytes for 1000, then 5, 8 and 188 as two-byte distances,
        // 14 bytes in all.
        var sound = new byte[14];
        ByteUtils.WriteUlongToByteArray(1000, sound, 0);
        ByteUtils.WriteUshortToByteArray(5, sound, 8);
        ByteUtils.WriteUshortToByteArray(8, sound, 10);
        ByteUtils.WriteUshortToByteArray(188, sound, 12);
        RoomCustomProperties.SetProp("#mx", sound);
        RoomCustomProperties.SetProp("#mx", sound);
        RoomCustomProperties.SetProp("#ms", sound);
        RoomCustomProperties.SetProp("#ms", new byte[] { 1 });
        // Equal to the last applied value, as the refused single byte before it was not
        // remembered; hence no second event.
        RoomCustomProperties.SetProp("#ms", sound);

        Assert.Equal(1, applied);
        Assert.True(Model.GetSubModel<PlayerEyeModel>().CanSee(255, 1));
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("default subcontroller: #xx")));
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("default subcontroller: #mx")));
        // Two refusals come from the loop and one from the single byte between the sound values.
        Assert.Equal(3, Logs.Lines.Count(line => line.Contains("default subcontroller: #ms")));
        Assert.Equal(1, timings);
        Logs.AllowError("default subcontroller");
        Assert.True(Logs.Contains("Unexpected messageKey: #a"));
    }

    /// <summary>
    /// The byte is compared with 1 and not merely tested for being non-zero, so 2 leaves the car
    /// unseen.
    /// </summary>
    [Fact]
    public void OnlyAOneMarksACarAsSpotted()
    {
        Enter();
        var eyes = Model.GetSubModel<PlayerEyeModel>();

        RoomCustomProperties.SetProp("#pv005003", new byte[] { 2 });
        Assert.False(eyes.CanSee(5, 3));
        RoomCustomProperties.SetProp("#pv005003", new byte[] { 1 });
        Assert.True(eyes.CanSee(5, 3));
    }

    /// <summary>
    /// While true is being applied, the handler writes false to the same key, so the inner value is
    /// the last one. If the outer call noted true as applied after its handlers had run, the next
    /// true would look like a repetition and be dropped.
    /// </summary>
    [Fact]
    public void AHandlerThatOverwritesTheKeyBeingAppliedDoesNotMuteTheNextChange()
    {
        Enter();
        var allowed = false;
        // The handler's own write raises the event again, but writing the same value once more is
        // skipped as a repetition, which ends the recursion.
        Bus<PlayerAliveChangedEvent>().Subscribe(_ => RoomCustomProperties.SetProp("#pa3", allowed));
        RoomCustomProperties.SetProp("#pa3", true);
        Assert.False(Players.LocalPlayer!.Alive);

        allowed = true;
        RoomCustomProperties.SetProp("#pa3", true);

        Assert.True(Players.LocalPlayer.Alive);
    }

    [Fact]
    public void AnnouncementsReachTheirAddresseesAndALateClientHearsOfTheFinish()
    {
        Enter();
        var witness = EnterOther(255);
        var retranslator = new MatchNetEventsRetranslator();
        retranslator.Init();
        List<object> heard = [];
        Bus<FragCountedEvent>().Subscribe(args => heard.Add(args));
        Bus<FragAssistCountedEvent>().Subscribe(args => heard.Add(args));
        Bus<FragWithCoinsCountedEvent>().Subscribe(args => heard.Add(args));
        Bus<MatchFinishedEvent>().Subscribe(args => heard.Add(args));

        // Victim 255 is the highest fight id and the assist score is negative, so both must
        // survive being packed for the network.
        retranslator.AnnounceKill(255, SelfId);
        retranslator.AnnounceAssist(255, SelfId, -3, true, Players.LocalPlayer!);
        retranslator.AnnounceKillWithCoins(255, SelfId, 4, Players.LocalPlayer!);
        retranslator.AnnounceFinishMatch(1);

        // The announcements come back through the room, so both receivers are waited for before
        // Deinit stops the listening.
        WaitUntil(() => heard.Count == 4 && witness.Events.Count == 2);
        retranslator.Deinit();
        object[] expected =
        [
            new FragCountedEvent.Args(VictimId: 255, KillerId: SelfId),
            new FragAssistCountedEvent.Args(AttackerId: SelfId, VictimId: 255, Score: -3, IsCritical: true),
            new FragWithCoinsCountedEvent.Args(AttackerId: SelfId, VictimId: 255, CoinsCount: 4),
            new MatchFinishedEvent.Args(VictoryTeamId: 1),
        ];
        Assert.Equal(expected, heard);
        var late = EnterOther(7);
        // This member joined after the announcement, so the room must have kept the finish for
        // him; the 1 is the winning team.
        WaitUntil(() => late.Events.Contains((12, 1)));
    }
}
