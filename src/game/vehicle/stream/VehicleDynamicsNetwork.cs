/*
 * Between PlugIn and Unplug, NetworkSerialize writes the car's changes against lastSent, while
 * NetworkDeserialize reads into server and notes how old the message is. DoFixedUpdate then works
 * from server: the first step after PlugIn that has data snaps the car there, and later steps
 * blend it through Correct. Until something has been read, inSync keeps a remote car from being
 * moved.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Vehicle;

/// <summary>Streams the local car's motion, or steers the copy of a remote car toward what its owner streams.</summary>
/// <param name="needFixedUpdate">True for a remote car.</param>
public sealed class VehicleDynamicsNetwork(IFightTime fightTime, VehicleDynamics vehicleDynamics, bool needFixedUpdate)
    : INetObserver
{
    private const float FullySyncInterval = 2.5f;
    private const float FullySyncIntervalDispersion = 0.5f;
    private const float MaxSyncLatency = 0.5f;
    private const float RotationLerpFactor = 15;
    private const float PositionCorrectionVelocityFactor = 2;
    private const float VelocityLerpFactor = 20;
    private const float MaxExtrapolationSqrSpeed = 50 * 50;
    private const float MaxExtrapolationSqrVertSpeed = 13 * 13;
    private const float ExtrapolationFactor = 1 / (MaxExtrapolationSqrSpeed * MaxExtrapolationSqrVertSpeed);
    private const float MinSqrSpeed = 0.01f;

    private readonly IFightTime fightTime = fightTime ?? throw new ArgumentNullException(nameof(fightTime));

    private readonly VehicleDynamics vehicleDynamics =
        vehicleDynamics ?? throw new ArgumentNullException(nameof(vehicleDynamics));
    /// <summary>
    /// PlugIn does not reset it, but the full write that PlugIn forces replaces each value without
    /// comparing.
    /// </summary>
    private readonly CarMotionBlock lastSent = new();

    // Different for each car, so that the full writes of a room do not come together.
    private readonly double fullySyncInterval =
        FullySyncInterval + Rng.Range(-FullySyncIntervalDispersion, FullySyncIntervalDispersion);

    /// <summary>
    /// Squared, to be compared with LengthSquared in Correct: a distance of 5 is held as 25.
    /// </summary>
    private readonly float minSqrdDiffForTeleport =
        MathF.Pow(ContentManager.Instance.Map.FightSettingsData.extrapolationMinTeleportDistance, 2);

    private CarMotionBlock server = CarMotionBlock.StandingAt(Vector3.Zero);
    private double nextTimeFullSync;
    /// <summary>
    /// Measured once per read, so the physics steps up to the next read reuse the same value.
    /// </summary>
    private double lastSyncLatency;
    private bool plugged;
    private bool forcedSerialize;
    private bool inSync;
    private bool veryFirstSync;

    public void PlugIn()
    {
        server = CarMotionBlock.StandingAt(Actor.ParkingPosition);
        plugged = true;
        inSync = false;
        veryFirstSync = true;

        // The readers start from the parking place too, and would stay there on any axis that was left out.
        EnforceSync();
    }

    public void Unplug()
    {
        plugged = false;
        inSync = false;
    }

    /// <summary>Makes the next write a full one.</summary>
    public void EnforceSync()
    {
        forcedSerialize = true;
        nextTimeFullSync = fightTime.GetTime() + fullySyncInterval;
    }

    /// <summary>
    /// After PlugIn this is the parking place until the first read.
    /// </summary>
    public Vector3 GetLastKnownPosition() => server.Position;

    public void NetworkSerialize(PhotonBitStream stream, ViewMessageInfo info)
    {
        if (!plugged)
        {
            return;
        }

        if (forcedSerialize || info.Timestamp >= nextTimeFullSync)
        {
            // Called for its second effect too: it moves the deadline, so the next periodic full
            // write falls due 2 to 3 after this one.
            EnforceSync();
        }

        lastSent.Write(stream, vehicleDynamics, forcedSerialize);
        forcedSerialize = false;
    }

    public void NetworkDeserialize(PhotonBitStream stream, ViewMessageInfo info)
    {
        if (plugged)
        {
            server.Read(stream);
            inSync = true;
            lastSyncLatency = fightTime.GetTime() - info.Timestamp;
        }
    }

    public void DoFixedUpdate()
    {
        if (!needFixedUpdate || !inSync)
        {
            return;
        }

        if (veryFirstSync)
        {
            veryFirstSync = false;
            vehicleDynamics.Rotation = server.Rotation;
            Teleport();
        }
        else if (lastSyncLatency < MaxSyncLatency)
        {
            // At a latency of 0.5 or more this is skipped, and nothing is written to the car.
            Correct((float)lastSyncLatency);
        }
    }

    /// <summary>
    /// Leaves the rotation to its callers: the first sync sets it outright, and Correct has already
    /// blended it.
    /// </summary>
    private void Teleport()
    {
        vehicleDynamics.Position = server.Position;
        vehicleDynamics.Velocity = server.Velocity;
    }

    private void Correct(float latency)
    {
        // Falls from 1 at no latency to 0 at MaxSyncLatency, so a latency of 0.1 gives 0.8. An
        // older report turns the car more slowly and is extrapolated less.
        var freshness = 1 - (latency / MaxSyncLatency);
        vehicleDynamics.Rotation = Quaternion.LerpClamped(
            vehicleDynamics.Rotation, server.Rotation, freshness * RotationLerpFactor * Time.FixedStep);
        // The car's position is the cached one, as fresh as the last
        // VehicleDynamics.DoFixedUpdate. The teleport is judged on this bare gap, before any
        // extrapolation is added.
        var gap = server.Position - vehicleDynamics.Position;
        if (gap.LengthSquared() > minSqrdDiffForTeleport)
        {
            Teleport();
            return;
        }

        // The faster the car, the less its way ahead is guessed.
        var reported = server.Velocity;
        // Clamped at 0, since a negative level would turn the guess backward: from a horizontal
        // speed of 50 on, X and Z get no extrapolation, and upright does the same for Y from 13
        // on.
        var level = Math.Max(0, MaxExtrapolationSqrSpeed - reported.XZ.LengthSquared());
        var upright = Math.Max(0, MaxExtrapolationSqrVertSpeed - (reported.Y * reported.Y));
        gap += reported * new Vector3(level, upright, level) * (freshness * ExtrapolationFactor * latency);

        // The gap is closed through speed, not by moving the body: a gap of 1.5 adds 3 to the
        // reported velocity.
        var target = reported + (gap * PositionCorrectionVelocityFactor);
        var velocity = Vector3.LerpClamped(vehicleDynamics.Velocity, target, Time.FixedStep * VelocityLerpFactor);
        // A blended velocity of length 0.1 or less is not written, and the car keeps the one it
        // had.
        if (velocity.LengthSquared() > MinSqrSpeed)
        {
            vehicleDynamics.Velocity = velocity;
        }
    }
}
