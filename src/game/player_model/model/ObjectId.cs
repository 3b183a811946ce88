namespace Skidova.Game.MetaModel;

/// <summary>The server's twelve-byte id of a player.</summary>
public sealed record ObjectId
{
    public const int ObjectIdLength = 12;

    public static readonly ObjectId EmptyObjectId = new();

    public ObjectId()
        : this(new byte[ObjectIdLength])
    {
    }

    public ObjectId(byte[] data)
    {
        Check.ArgumentNotNull(data);
        HexString = data.Length == ObjectIdLength
            ? Convert.ToHexStringLower(data)
            : throw new ArgumentException($"Buffer has to be exactly {ObjectIdLength} bytes long.", nameof(data));
    }

    public string HexString { get; }
}
