using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Lets room events carry views of bytes, so that a command is sent from a rented buffer.</summary>
public static class PhotonMemorySerialization
{
    public const byte ReadOnlyMemoryPhotonCode = 200;
    public const byte MemoryPhotonCode = 201;

    /// <summary>Registers both types, unless the client knows them from an earlier match.</summary>
    public static void RegisterSerializationFunctions(PayloadTypes types, ILog? logger)
    {
        Register<ReadOnlyMemory<byte>>(ReadOnlyMemoryPhotonCode, view => view, bytes => bytes);
        Register<Memory<byte>>(MemoryPhotonCode, view => view, bytes => bytes);

        void Register<T>(byte code, Func<T, ReadOnlyMemory<byte>> serialize, Func<byte[], T> deserialize)
            where T : notnull
        {
            if (!types.Knows<T>() && !types.Register(code, serialize, deserialize))
            {
                logger?.LogError("Failed to register serializer for " + typeof(T).FullName + " in Photon.");
            }
        }
    }
}
