/*
 * Builds and takes apart the string keys under which modes keep their state in the room. KeyOf
 * joins the prefix, group, message and optional number, while MessageOf and NumberOf read the last
 * two back by position, so both directions depend on the same header length.
 */
namespace Skidova.Game.Modes;

/// <summary>The room-property keys of the modes and zones: '#', the group, the message, then often a number.</summary>
public static class NetMessagesTypes
{
    private const int HeaderLength = PhotonPropertiesNameFormat.PropertyHeaderLength;

    /// <summary>
    /// A null number adds nothing to the key: group 'b' and message 'p' end it in "bp", and with
    /// number 12 in "bp12".
    /// </summary>
    public static string KeyOf(char group, char message, int? number = null) =>
        $"{PhotonPropertiesNameFormat.PropertyPrefix}{group}{message}{number}";

    public static char MessageOf(string key) => key[HeaderLength - 1];

    public static int NumberOf(string key) =>
        StringPackUtils.ExtractByteUsingLength(key, HeaderLength, key.Length - HeaderLength);

    /// <summary>
    /// Message letters repeat between groups, as 's' does here, in Coins and in Bomb, so a letter
    /// has meaning only together with its group.
    /// </summary>
    public static class TeamDeathmatch
    {
        public const char Group = 't';
        public const char TeamScore = 's';
    }

    public static class Coins
    {
        public const char CoinMessageGroup = 'c';
        public const char CoinSpawned = 's';
        public const char CoinOnPlayer = 'p';
        public const char CoinsLimit = 'l';
    }

    public static class Bomb
    {
        public const char Group = 'b';
        public const char Spawned = 's';
        public const char OnPlayer = 'p';
        public const char Explosion = 'e';
        public const char Respawn = 'r';
        public const char Delivered = 'd';
    }

    public static class BuffZone
    {
        public const char Group = 'z';
        public const char ZoneUpdate = 'u';
    }
}
