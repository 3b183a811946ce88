namespace Skidova.Protocol.Link;

/// <summary>The texts on the meta link that mean something to both ends.</summary>
public static class MetaText
{
    /// <summary>What a device without an account logs in with.</summary>
    public const string NewUserLogin = "tq677-hhi-";

    public const string LoginDataPrefix = "hf001-";

    /// <summary>A login error that begins with this makes the client erase its login data.</summary>
    public const string LoginRejected = "Invalid request";

    public const string InvalidatedByMaintenance = "1";
    public const string InvalidatedByNewLogin = "2";

    /// <summary>The matchmaker's yes. Any other answer is a no.</summary>
    public const string Accepted = "1";

    public const string Refused = "0";
}
