using Google.FlatBuffers;

namespace Game.TransportStructures;

/// <summary>A request, answer or push as a plain object. The generated <c>...T</c> classes implement it.</summary>
public interface IMetaMessage
{
    /// <summary>Builds the table and finishes the buffer with its identifier.</summary>
    void WriteTo(FlatBufferBuilder builder);

    byte[] SerializeToBinary();
}

/// <summary>What <see cref="MetaMessage"/> needs to recognise, check and read one kind of message.</summary>
public interface IMetaMessage<TSelf> : IMetaMessage
    where TSelf : class, IMetaMessage<TSelf>
{
    static abstract string Identifier { get; }

    static abstract bool Verify(BufferVerifier verifier, uint table);

    /// <summary>Trusts the buffer. For bytes from a peer use <see cref="MetaMessage.TryRead"/>.</summary>
    static abstract TSelf DeserializeFromBinary(byte[] buffer);
}
