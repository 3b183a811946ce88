/*
 * Sends a car's motion from a writer to a reader through an in-memory stream and checks what the
 * copy makes of it. The original drives the body of TestTrack's car, while the copy has its own
 * body, spawned at the parking position. Write and Read stand in for the network, and
 * DoFixedUpdate on the reader then applies what has arrived to the copy.
 */
using Skidova.Engine.Ui;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>A car's motion on its way to its copies.</summary>
public class CarStreamTests : TestTrack
{
    private readonly VehicleDynamics original = new(isSelf: true);
    private readonly VehicleDynamics copy = new(isSelf: false);
    private readonly VehicleDynamicsNetwork writer;
    private readonly VehicleDynamicsNetwork reader;

    public CarStreamTests()
    {
        Spawn();
        original.Init(Body);
        copy.Init(World.Spawn(ActorTemplate.Build().PlacedAt(Actor.ParkingPosition)).Require<RigidBody>());
        writer = new VehicleDynamicsNetwork(new GameClock(), original, needFixedUpdate: false);
        reader = new VehicleDynamicsNetwork(new GameClock(), copy, needFixedUpdate: true);
        writer.PlugIn();
        reader.PlugIn();
    }

    [Fact]
    public void OnlyChangedValuesAreWrittenEachBehindItsFlag()
    {
        // The first message carries the full state and is dropped; the second is empty, as nothing
        // has changed since.
        Write();
        Assert.Equal(0, Write().Count);

        original.Position += new Vector3(3, 0.0005f, 0);
        original.Velocity = new Vector3(0, 0, -200);
        var message = Write();

        // X goes out as the upper 21 of its 32 bits, so 3 becomes 526336. Bit 0 is its flag, bits
        // 1 to 21 hold the value, and the Y change of 0.0005 is too small to set a flag. Bit 27
        // marks the velocity, whose own bits are zero here.
        var topBitsOfX = BitConverter.SingleToUInt32Bits(3) >> 11;
        Assert.Equal(1 | ((long)topBitsOfX << 1) | (1L << 27), message.ReceiveNext());
        Assert.Equal(1, message.Count);
    }

    [Fact]
    public void ACarThatRespawnsWhereItWasLeavesTheParkingPlaceAtOnce()
    {
        Write();
        // Plugging in again makes the writer forget what it has sent. Otherwise the next message
        // would be empty and the copy would stay parked.
        writer.Unplug();
        writer.PlugIn();

        Read(Write(), Time.Now);
        reader.DoFixedUpdate();

        Assert.True(Vector3.Distance(Car.Position, copy.Position) < 0.01f);
    }

    [Fact]
    public void EachVelocityAxisArrivesWithinItsOwnRange()
    {
        original.Velocity = new Vector3(70, -200, 1.5f);
        Read(Write(), Time.Now);
        reader.DoFixedUpdate();

        // Values beyond an axis's range arrive as its limit, 64 for X and -128 for Y.
        Assert.Equal(64, copy.Velocity.X, 0.01f);
        Assert.Equal(-128, copy.Velocity.Y, 0.01f);
        Assert.Equal(1.5f, copy.Velocity.Z, 0.02f);
    }

    [Fact]
    public void ACopyThatIsOffIsPulledBackToWhereTheCarStands()
    {
        Read(Write(), Time.Now);
        reader.DoFixedUpdate();
        copy.Position += new Vector3(3, 0, -2);

        // At twice the gap a second, the copy closes nine tenths of it in little more than a second.
        var gaps = Watch(2, () =>
        {
            copy.DoFixedUpdate();
            Read(Write(), Time.Now);
            reader.DoFixedUpdate();
            return Vector3.Distance(Car.Position, copy.Position);
        });

        // The gap starts at about 3.6, the length of (3, 0, -2).
        Assert.InRange(gaps[50], 0, 0.6f);
        Assert.InRange(gaps[^1], 0, 0.1f);
    }

    [Fact]
    public void TheCopyFollowsADrivenCarCloselyAndWithoutJerks()
    {
        var step = 0;
        var previous = Vector3.Zero;
        List<float> jerks = [];
        Hold(Key.W, Key.D);

        var gaps = Watch(6, () =>
        {
            original.DoFixedUpdate();
            copy.DoFixedUpdate();
            // Sends on two steps out of five, 0, 2, 5, 7 and so on, so messages come unevenly.
            // Each is stamped 0.05 seconds back, as if delayed on the way.
            if (step++ % 5 is 0 or 2)
            {
                Read(Write(), Time.Now - 0.05);
            }

            reader.DoFixedUpdate();
            jerks.Add(Vector3.Distance(previous, copy.Velocity));
            previous = copy.Velocity;
            return Vector3.Distance(original.Position, copy.Position);
        });

        Assert.InRange(gaps.Max(), 0, 3);
        Assert.InRange(jerks.Max(), 0, 4);
        Assert.InRange(Quaternion.Angle(original.Rotation, copy.Rotation), 0, 12);
    }

    /// <summary>
    /// The writer remembers what it has written, so a message that is not read loses its changes.
    /// </summary>
    private ViewStream Write()
    {
        var (bits, message) = (new PhotonBitStream(), new ViewStream());
        writer.NetworkSerialize(bits, new ViewMessageInfo(Time.Now));
        bits.FlushToStream(message);
        return message;
    }

    private void Read(ViewStream message, double sentAt)
    {
        var bits = new PhotonBitStream();
        bits.ReadFromStream(message);
        reader.NetworkDeserialize(bits, new ViewMessageInfo(sentAt));
    }

    private sealed class GameClock : IFightTime
    {
        public event Action<double>? TimeSynced;

        public void SyncTime() => TimeSynced?.Invoke(GetTime());

        public double GetTime() => Time.Now;

        public void Shutdown()
        {
        }
    }
}
