/*
 * Holds the address of a backend and turns the text of the --connect option into one. The option's
 * parser hands its token to Parse, and a null from there becomes an error message for the user.
 */
using System.CommandLine;

namespace Skidova.Desktop;

/// <summary>Where a backend listens.</summary>
public sealed record ServerAddress(string Host, int Port)
{
    /// <summary>The option "--connect HOST:PORT".</summary>
    public static Option<ServerAddress?> NewOption() => new("--connect")
    {
        Description = "Play on another backend, instead of starting one.",
        HelpName = "HOST:PORT",
        CustomParser = result =>
        {
            var address = Parse(result.Tokens[0].Value);
            if (address is null)
            {
                result.AddError("--connect takes a host name or an IPv4 address and a port, such as 192.168.1.5:7470.");
            }

            return address;
        },
    };

    public override string ToString() => $"{Host}:{Port}";

    /// <summary>
    /// Needs exactly one colon, so an IPv6 address fails at the split. "Example.org:7470" gives
    /// example.org and 7470; port 0 and numbers above 65535 are refused.
    /// </summary>
    private static ServerAddress? Parse(string text) =>
        text.Split(':') is [var host, var number]
        && Uri.CheckHostName(host) is UriHostNameType.Dns or UriHostNameType.IPv4
        && ushort.TryParse(number, out var port)
        && port > 0
            ? new ServerAddress(host.ToLowerInvariant(), port)
            : null;
}
