/*
 * Runs a web server on a local port and speaks the link protocol to the client under test. Each
 * message is first recorded and then passed to the reaction registered for its peer and command,
 * if there is one. The constructor registers the answers for login, echo, time and user state, and
 * tests replace or remove them at any moment. Everything sent goes to the latest link, so a client
 * must have connected before a test sends anything.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Skidova.Game.MetaNet;
using Skidova.Protocol.Link;

namespace Skidova.Game.Tests;

/// <summary>A peer on real sockets that gets a client logged in, and otherwise does what its test tells it.</summary>
public sealed class ScriptedMetaServer : IDisposable
{
    public const string Credential = "hf001-secret";
    public const long UnixMilliseconds = 1_700_000_000_250;

    private readonly WebApplication app;
    /// <summary>
    /// Tests change the script on their own thread while the serving loop reads it, so it has to be
    /// a concurrent map.
    /// </summary>
    private readonly ConcurrentDictionary<(string Peer, int Command), Action<LinkMessage>> script = new();
    /// <summary>
    /// Written by the thread that accepts a connection and read by the test's thread. It is null
    /// until the first client connects.
    /// </summary>
    private volatile LinkChannel? link;

    public ScriptedMetaServer()
    {
        Answer(MetaPeer.Registrar, MetaCommand.Login, Credential, MetaCommand.LoginAnswer);
        Answer(MetaPeer.Inlet, MetaCommand.Echo, "", MetaCommand.EchoAnswer);
        Answer(MetaPeer.Inlet, MetaCommand.Time, $"{UnixMilliseconds}");
        Answer(MetaPeer.Users, MetaCommand.UserState, "17,1");

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free one, so several servers can run side by side. The
        // real port is known only after the start, which is why Address is read last.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets();
        // Plain HTTP requests still reach Http while links are being refused, because the path is
        // checked first.
        app.Run(context => context.Request.Path != LinkChannel.Path ? Http(context)
            : RefusesLinks ? Refuse(context)
            : ServeAsync(context));
        Task.Run(() => app.StartAsync()).Wait();
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public ConnectionPoint Point => new(Address.Host, Address.Port);

    public ConcurrentQueue<LinkMessage> Received { get; } = new();

    public RequestDelegate Http { get; set; } = _ => Task.CompletedTask;

    /// <summary>New links are turned away, and the one that is open stays.</summary>
    public bool RefusesLinks { get; set; }

    /// <summary>The latest connection.</summary>
    public LinkChannel Link => link!;

    public List<string> Texts(string peer, int command) =>
        [.. Received.Where(message => message.Peer == peer && message.Command == command).Select(m => m.Text)];

    /// <summary>
    /// One reaction is kept for each peer and command, so a later call replaces the earlier one.
    /// </summary>
    public void On(string peer, int command, Action<LinkMessage> react) => script[(peer, command)] = react;

    /// <summary>
    /// Without an answer command the reply goes out under the command of the request, as it does
    /// for the time and the user state.
    /// </summary>
    public void Answer(string peer, int command, string text, int? answerCommand = null) =>
        On(peer, command, _ => Say(peer, answerCommand ?? command, text));

    /// <summary>
    /// Such messages are still recorded in Received; they just get no reaction.
    /// </summary>
    public void Ignore(string peer, int command) => script.TryRemove((peer, command), out _);

    public void Say(string peer, int command, string text) => Link.Send(LinkMessage.OfText(command, peer, text));

    public void Dispose()
    {
        // Aborting first ends the serving loop, so the shutdown does not have to wait for an open
        // connection.
        link?.Abort();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
    }

    private static Task Refuse(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        return Task.CompletedTask;
    }

    private async Task ServeAsync(HttpContext context)
    {
        await using var accepted = LinkChannel.ForServer(await context.WebSockets.AcceptWebSocketAsync());
        link = accepted;
        await foreach (var message in accepted.ReadAllAsync())
        {
            Received.Enqueue(message);
            // Reactions run on the reading loop, one at a time and in order of arrival. A slow one
            // holds up the messages behind it, and one that throws ends the link.
            script.GetValueOrDefault((message.Peer, message.Command))?.Invoke(message);
        }
    }
}
