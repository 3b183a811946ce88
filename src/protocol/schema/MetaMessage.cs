using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Game.TransportStructures;

/// <summary>Tells received buffers apart and reads them without trusting a byte.</summary>
public static class MetaMessage
{
    private const int IdentifierOffset = 4;
    private const int IdentifierLength = 4;

    /// <summary>The buffer's four characters, or the empty text when it is too short to have any.</summary>
    public static string IdentifierOf(ReadOnlySpan<byte> buffer) =>
        buffer.Length < IdentifierOffset + IdentifierLength
            ? ""
            : Encoding.ASCII.GetString(buffer.Slice(IdentifierOffset, IdentifierLength));

    public static bool Is<T>(ReadOnlySpan<byte> buffer)
        where T : class, IMetaMessage<T> => IdentifierOf(buffer) == T.Identifier;

    /// <summary>
    /// False for another kind of message and for a damaged one; never throws. In the result an absent string or
    /// table is null, an absent vector is empty, and an enumeration may hold a number that has no name.
    /// </summary>
    public static bool TryRead<T>(byte[] buffer, [NotNullWhen(true)] out T? message)
        where T : class, IMetaMessage<T>
    {
        var sound = Is<T>(buffer) && new BufferVerifier(buffer).VerifyRoot(T.Verify);
        message = sound ? T.DeserializeFromBinary(buffer) : null;
        return sound;
    }
}
