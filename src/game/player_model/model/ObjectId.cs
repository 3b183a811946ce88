namespace Skidova.Game.MetaModel;

/// <summary>The server's twelve-byte id of a player. Two ids are equal when their bytes are.</summary>
public sealed class ObjectId : IEquatable<ObjectId>
{
    public const int ObjectIdLength = 12;

    public static readonly ObjectId EmptyObjectId = new();

    private readonly byte[] data;
    private string? cachedHexString;

    public ObjectId()
    {
        data = new byte[ObjectIdLength];
    }

    /// <summary>Copies the buffer.</summary>
    public ObjectId(byte[] data)
    {
        Check.ArgumentNotNull(data);
        this.data = data.Length == ObjectIdLength
            ? [.. data]
            : throw new ArgumentException($"Buffer has to be exactly {ObjectIdLength} bytes long.", nameof(data));
    }

    /// <summary>Two lowercase digits per byte, in byte order.</summary>
    public string HexString => cachedHexString ??= Convert.ToHexStringLower(data);

    public bool Equals(ObjectId? other) =>
        other is not null && (ReferenceEquals(this, other) || data.AsSpan().SequenceEqual(other.data));

    public override bool Equals(object? obj) => obj is ObjectId other && Equals(other);

    public override int GetHashCode() => BitConverter.ToInt32(data, ObjectIdLength - sizeof(int));

    public override string ToString() => HexString;
}
