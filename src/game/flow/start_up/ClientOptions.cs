namespace Skidova.Game.Flow;

/// <summary>What a host tells the game when it starts it.</summary>
public sealed record ClientOptions
{
    public string Host { get; init; } = "127.0.0.1";

    public required int Port { get; init; }

    public bool SkipTutorial { get; init; }

    /// <summary>Switches on the cheats and the debug overlays.</summary>
    public bool Developer { get; init; }

    /// <summary>The account to play, in place of the one that the data folder remembers.</summary>
    public string? LoginData { get; init; }

    public Uri EntryPoint => new UriBuilder(Uri.UriSchemeHttp, Host, Port, "entry").Uri;

    // The login data is a secret, and must not reach a log.
    public override string ToString() => EntryPoint.AbsoluteUri;
}
