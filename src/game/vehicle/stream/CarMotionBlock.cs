namespace Skidova.Game.Vehicle;

/// <summary>
/// The motion that one end of a car's stream last wrote or read. On the wire, position x, y and z, the rotation and
/// velocity x, y and z each have a changed flag, and their bits only when that is set: 7 to 147 bits in all.
/// </summary>
internal sealed class CarMotionBlock
{
    private const float Epsilon = 0.001f;
    private const int FloatBits = 32;

    /// <summary>A coordinate beyond it, or one that is no number, can only come from a damaged message.</summary>
    private const float WorldLimit = 10_000;

    private Vector3 position;
    private Vector4 rotation;
    private Vector3 velocity = Vector3.Zero;

    public Vector3 Position => position;

    /// <summary>Not quite of unit length, after its quantization.</summary>
    public Quaternion Rotation => rotation.AsQuaternion();

    public Vector3 Velocity => velocity;

    // A position keeps the top bits of its float pattern; the rest is quantized between minus and plus a limit.
    private static ReadOnlySpan<int> PositionBits => [21, 22, 21];

    private static ReadOnlySpan<int> RotationBits => [9, 10, 10, 9];

    private static ReadOnlySpan<int> VelocityBits => [10, 14, 14];

    private static ReadOnlySpan<float> VelocityLimits => [64, 128, 128];

    public static CarMotionBlock StandingAt(Vector3 position) =>
        new() { position = position, rotation = Quaternion.Identity.AsVector4() };

    public void Write(PhotonBitStream stream, VehicleDynamics car, bool isFull)
    {
        for (var i = 0; i < PositionBits.Length; i++)
        {
            if (WriteFlag(car.Position[i] - position[i]))
            {
                position[i] = car.Position[i];
                var pattern = BitConverter.SingleToUInt32Bits(position[i]);
                stream.SendNext(pattern >> (FloatBits - PositionBits[i]), PositionBits[i]);
            }
        }

        var turn = car.Rotation.AsVector4() - rotation;
        if (WriteFlag(MathUtils.MaxAbs(MathUtils.MaxAbs(turn.X, turn.Y), turn.Z, turn.W)))
        {
            rotation = car.Rotation.AsVector4();
            for (var i = 0; i < RotationBits.Length; i++)
            {
                WriteQuantized(rotation[i], 1, RotationBits[i]);
            }
        }

        for (var i = 0; i < VelocityBits.Length; i++)
        {
            if (WriteFlag(car.Velocity[i] - velocity[i]))
            {
                velocity[i] = car.Velocity[i];
                WriteQuantized(velocity[i], VelocityLimits[i], VelocityBits[i]);
            }
        }

        bool WriteFlag(float change)
        {
            var isDue = isFull || MathF.Abs(change) > Epsilon;
            stream.SendNext(isDue ? 1u : 0u, 1);
            return isDue;
        }

        void WriteQuantized(float value, float limit, int bits) =>
            stream.SendNext(FloatConvert.ToUint(value, -limit, 0.5f / limit, bits), bits);
    }

    public void Read(PhotonBitStream stream)
    {
        for (var i = 0; i < PositionBits.Length; i++)
        {
            if (ReadFlag())
            {
                var pattern = stream.RecieveNext(PositionBits[i]) << (FloatBits - PositionBits[i]);
                var value = BitConverter.UInt32BitsToSingle(pattern);
                position[i] = MathF.Abs(value) <= WorldLimit ? value : position[i];
            }
        }

        if (ReadFlag())
        {
            for (var i = 0; i < RotationBits.Length; i++)
            {
                rotation[i] = ReadQuantized(1, RotationBits[i]);
            }
        }

        for (var i = 0; i < VelocityBits.Length; i++)
        {
            if (ReadFlag())
            {
                velocity[i] = ReadQuantized(VelocityLimits[i], VelocityBits[i]);
            }
        }

        bool ReadFlag() => stream.RecieveNext(1) != 0;

        float ReadQuantized(float limit, int bits) =>
            FloatConvert.FromUint(stream.RecieveNext(bits), -limit, 2 * limit, bits);
    }
}
