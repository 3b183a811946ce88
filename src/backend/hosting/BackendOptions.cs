namespace Skidova.Backend;

/// <summary>How a backend is to run.</summary>
public sealed record BackendOptions
{
    public const int DefaultPort = 7470;
    public const string Loopback = "127.0.0.1";

    /// <summary>Where the accounts and the analytics are kept. One backend at a time can use it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The IPv4 address to listen on.</summary>
    public string Listen { get; init; } = Loopback;

    /// <summary>One number for HTTP and the meta link (TCP) and the rooms (UDP). 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>How many stand-in accounts to keep. The matchmaker waits a while for all of them to queue.</summary>
    public int Opponents { get; init; }

    /// <summary>Whether cheats and made-up fight results are carried out.</summary>
    public bool Developer { get; init; }

    public string ContentRoot { get; init; } = ContentFolder.ShippedRoot;

    /// <summary>The overrides of the content to play by and to serve, whichever a client asks for.</summary>
    public string? Flavour { get; init; }

    /// <summary>Leaves only this mode in the rotation.</summary>
    public GameModeType? Mode { get; init; }

    /// <summary>Leaves only the level with this id in the rotation.</summary>
    public int? Arena { get; init; }

    /// <summary>Makes every room wait for exactly this many players.</summary>
    public int? RoomSize { get; init; }

    /// <summary>What all the links together may hold unsent, for clients that read slowly or not at all.</summary>
    public long LinkAllowance { get; init; } = 64 * 1024 * 1024;

    /// <summary>How long a link may stay open without logging in.</summary>
    public TimeSpan LoginTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The platform sign-in tokens that the backend accepts, one a line.</summary>
    public string SignInTokensFile => Path.Combine(DataFolder, "sign-in-tokens.txt");

    /// <summary>The analytics events that clients have posted, one a line.</summary>
    public string AnalyticsFile => Path.Combine(DataFolder, "analytics.jsonl");
}
