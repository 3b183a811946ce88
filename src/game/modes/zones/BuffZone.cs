namespace Skidova.Game.Modes;

/// <summary>The replicated state of one placed buff zone.</summary>
public sealed class BuffZone
{
    /// <summary>The <see cref="NextRefillTime"/> of a full zone.</summary>
    public const int NoRefill = -1;

    public const int RecordSize = 2 * sizeof(byte) + sizeof(int);

    public int InstanceId { get; init; }

    /// <summary>How many more cars get the buff.</summary>
    public int Energy { get; set; }

    /// <summary>The match second after which one unit of energy comes back.</summary>
    public int NextRefillTime { get; set; }

    /// <summary>The master has asked for a refill that is not yet written. Not replicated.</summary>
    public bool Blocked { get; set; }

    /// <summary>The zone's kind, which the level knows. Not replicated.</summary>
    public int ContentId { get; set; }

    public static BuffZone Deserialize(byte[] record) => new()
    {
        InstanceId = ByteUtils.ReadByteFromByteArray(record, 0, out var at),
        Energy = ByteUtils.ReadByteFromByteArray(record, at, out at),
        NextRefillTime = ByteUtils.ReadIntFromByteArray(record, at, out _),
    };

    public byte[] Serialize()
    {
        var record = new byte[RecordSize];
        var at = ByteUtils.WriteByteToByteArray((byte)InstanceId, record, 0);
        at = ByteUtils.WriteByteToByteArray((byte)Energy, record, at);
        ByteUtils.WriteIntToByteArray(NextRefillTime, record, at);
        return record;
    }
}
