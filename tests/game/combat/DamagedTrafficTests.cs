/*
 * Sends damaged, random or senseless events from a second real client and checks that the local
 * side keeps running with its cars intact. The constructor starts the fight and joins that client,
 * whose car is the enemy copy, so every test begins with both cars in the world. Events are raised
 * on the sender, pass through the room and reach the same handlers as honest ones. Because they
 * arrive later, a test calls WaitForEverythingSent before it judges the result.
 */
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>What a broken or hostile member sends through the real room must not disturb the battle.</summary>
public sealed class DamagedTrafficTests : CombatTest
{
    private const int SenderId = 5;

    /// <summary>
    /// The fixed seed gives the same noise on every run, and each test starts the sequence anew
    /// because the test class is created again for it.
    /// </summary>
    private readonly Random random = new(7);
    private readonly RoomClient sender;
    private readonly FightPlayer enemy;

    public DamagedTrafficTests()
    {
        // AddEnemy needs the room and the running features, so Begin comes first.
        Begin();
        enemy = AddEnemy(SenderId, Behind, out var member);
        sender = member.Client;
        PhotonMemorySerialization.RegisterSerializationFunctions(sender.PayloadTypes, logger: null);
    }

    /// <summary>
    /// Six neighbouring event codes each get nine contents, 54 events in all: four stumps of 0 to 3
    /// bytes, no content, a number, a flag, a plain array and a writable memory. The last two hold
    /// 11 bytes, which is long enough, but they are not of the type that a command travels in.
    /// </summary>
    [Fact]
    public void CommandsThatAreCutShortOrAreNoCommandsAreDropped()
    {
        var received = 0;
        Network.CommandReceived += _ => received++;
        foreach (var code in Enumerable.Range(NetworkEvents.DestructEventCode, 6).Select(code => (byte)code))
        {
            // The shortest whole command has four bytes.
            var stumps = Enumerable.Range(0, 4).Select(length => (object?)new ReadOnlyMemory<byte>(Noise(length)));
            foreach (var content in stumps.Concat([null, 7, true, Noise(11), new Memory<byte>(Noise(11))]))
            {
                sender.RaiseEvent(code, content, NetworkEvents.ToOthers);
            }
        }

        // Without this wait the count of zero would prove nothing, since the events might still be
        // under way.
        WaitForEverythingSent();

        Assert.Equal(0, received);
        Assert.True(Logs.Contains("Dropped a damaged fight command"));
    }

    /// <summary>
    /// Covers both cars as target, with each other as causer and with 99, who is not in the room.
    /// The ids run from -1 to 123, so they take in real content as well as ids without any.
    /// </summary>
    [Fact]
    public void CommandsWithAnyIdsInAnyFormLeaveBothCarsSound()
    {
        foreach (var (target, causer) in new[] { (SelfId, SenderId), (SenderId, SelfId), (SelfId, 99), (SenderId, 99) })
        {
            foreach (var id in Enumerable.Range(-1, 125))
            {
                SendEveryCommand(target, causer, id);
            }

            WaitForEverythingSent();
            // Buffs and effects that were accepted get a second of updates, so a failure in their
            // running would show as well.
            Host.Advance(1);
        }

        Assert.All([Self, enemy], player => Assert.InRange(
            player.FightPlayerSystems!.DamageModule.CurrentHp, 0, player.FightPlayerSystems.DamageModule.MaxHp));
    }

    /// <summary>
    /// There is no assertion at the end: the test passes when neither receiving the commands nor
    /// the second of play afterwards throws.
    /// </summary>
    [Fact]
    public void RandomCommandsAreBorne()
    {
        // Each command has 0 to 19 bytes. Of the bytes below 200, even ones become 0 and odd ones
        // their remainder by six: 8 turns into 0 and 9 into 3, while 230 stays 230.
        for (var i = 0; i < 3000; i++)
        {
            // Mostly small numbers, so that the ids often name a real player, buff or effect.
            var bytes = Array.ConvertAll(Noise(random.Next(20)), any => any < 200 ? (byte)(any % 2 * any % 6) : any);
            var code = (byte)(NetworkEvents.DestructEventCode + random.Next(6));
            sender.RaiseEvent(code, new ReadOnlyMemory<byte>(bytes), NetworkEvents.ToOthers);
        }

        WaitForEverythingSent();
        Host.Advance(1);
    }

    /// <summary>
    /// The noise comes first and the sound stream second, on the same view id, so the copy must
    /// still be able to follow its owner after bad data.
    /// </summary>
    [Fact]
    public void ACopyStaysInTheWorldUnderANoisyStreamAndThenFollowsASoundOne()
    {
        var view = new ScriptedView(stream =>
        {
            // The upper bound of Next is exclusive, hence the one added: a tick carries at least
            // one item and at most the limit.
            for (var words = random.Next(1, RoomLimits.MaxViewItems + 1); words > 0; words--)
            {
                stream.SendNext(BitConverter.ToInt64(Noise(sizeof(long))));
            }
        });
        sender.Views.Add(enemy.CarViewId, view);
        // The streams are stamped by the server, so the fight clock is set to the sender's server
        // time and not merely counted up by frames.
        Engine.Events.UpdateCallbacks.Add(() => Clock.Now = sender.ServerTime);
        var car = enemy.Actor!;

        // The bounds are checked at every poll, not just at the end, so a brief jump out of the
        // world fails too. A position or rotation that is not a number also falls outside them.
        WaitUntil(() =>
        {
            Assert.InRange(car.Position.Length(), 0, 1e5f);
            Assert.InRange(car.Transform.Rotation.Length(), 0.99f, 1.01f);
            return view.Ticks > 80;
        });

        var spot = new Vector3(40, CarChassis.RideHeight, -40);
        // A sound sender is built from the game's own motion writer, standing still at the spot,
        // so the copy gets the format it expects.
        var motion = new VehicleDynamics(isSelf: true) { Position = spot };
        var writer = new VehicleDynamicsNetwork(Clock, motion, needFixedUpdate: false);
        var hub = new PhotonPlayerObserversHub();
        hub.SetObserver(0, writer);
        writer.PlugIn();
        sender.Views.Add(enemy.CarViewId, hub);
        WaitUntil(() => Vector3.Distance(car.Position, spot) < 1);
    }

    private byte[] Noise(int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Sends ten events for each id: a hit, a buff added, a buff removed, an impact and six forms
    /// of the effect command.
    /// </summary>
    private void SendEveryCommand(int target, int causer, int id)
    {
        var hit = new PhotonChangeTargetHpCommand();
        // Both amounts lie between -40 and 4, so most of these hits heal.
        hit.Init(target, causer, id, random.Next(-40, 5), random.Next(-40, 5), isCritical: true);
        Send(NetworkEvents.DamageEventCode, hit);
        Send(NetworkEvents.AddBuffEventCode, new PhotonAddBuffCommand
        {
            TargetId = target,
            ActivatorId = causer,
            BuffId = id,
            BuffTime = random.Next(2) * 1000,
        });
        // Trails three ids behind, so buff 10 is added in one round and taken away when the id has
        // reached 13.
        Send(NetworkEvents.RemoveBuffEventCode, new PhotonRemoveBuffCommand { TargetId = target, BuffId = id - 3 });
        Send(NetworkEvents.ApplyImpactEventCode, new PhotonApplyImpactCommand
        {
            TargetId = target,
            ActivatorId = causer,
            ImpactId = id,
            AdditionalValue = 1000,
        });

        // Each optional argument more makes another form of the effect call.
        var effect = new PhotonPlayEffectCommand { TargetId = target, EffectId = id };
        // The changes pile up on one command. The third form carries an activator, a status and
        // another target; the fifth loses the status again, and the last adds a position.
        Action[] forms =
        [
            () => effect.ActivatorId = causer,
            () => effect.Status = true,
            () => effect.OverrideTargetId = causer,
            () => effect.Status = false,
            effect.SetNoStatus,
            () => (effect.X, effect.Y, effect.Z) = (10_000, -10_000, 0),
        ];
        foreach (var change in forms)
        {
            change();
            Send(NetworkEvents.PlayEffectEventCode, effect);
        }
    }

    private void Send(byte eventCode, FightCommand command)
    {
        var bytes = new byte[command.GetSizeInBytes()];
        command.Serialize(bytes);
        sender.RaiseEvent(eventCode, new ReadOnlyMemory<byte>(bytes), NetworkEvents.ToOthers);
    }

    /// <summary>Events keep their order, so everything has arrived when a last one has.</summary>
    private void WaitForEverythingSent()
    {
        const byte unusedCode = 2;
        var hasArrived = false;
        // Listening starts before the marker is raised, so its arrival cannot be missed.
        FightRooms.Client.EventReceived += Hear;
        sender.RaiseEvent(unusedCode, null, NetworkEvents.ToOthers);
        WaitUntil(() => hasArrived);
        FightRooms.Client.EventReceived -= Hear;

        // Once set, the flag stays set, even if other events follow before the wait looks at it.
        void Hear(byte code, object? content, int actor) => hasArrived |= code == unusedCode;
    }

    /// <summary>
    /// Lets a test decide what the sender writes for a car at each tick, and counts the ticks so
    /// that the test knows how much has been sent.
    /// </summary>
    private sealed class ScriptedView(Action<ViewStream> write) : IViewObserver
    {
        public int Ticks { get; private set; }

        public void OnSerializeView(ViewStream stream, ViewMessageInfo info)
        {
            Ticks++;
            write(stream);
        }
    }
}
