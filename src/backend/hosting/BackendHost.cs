using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace Skidova.Backend;

/// <summary>
/// The whole backend, running in this process. It fills the process's content map and takes over its log, so it
/// cannot share a process with a client: see <see cref="BackendProcess"/>.
/// </summary>
public sealed class BackendHost : IDisposable
{
    private const int FreePortAttempts = 20;
    private const int MaxRequestBodySize = 64 * 1024;

    private readonly Stack<IDisposable> owned = [];
    private readonly MetaServer meta;
    private readonly WebApplication web;

    /// <exception cref="BackendException">The options, the folder, the content or the port will not do.</exception>
    public BackendHost(BackendOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.SetDefault(new ErrorStreamLog());
        try
        {
            Own(LockFolder(options.DataFolder));
            var (content, rules) = LoadContent(options);
            var (listener, rooms) = TakePort(options);
            Own(listener);
            Own(rooms).Faulted += error => Log.Default.Log(error, "The room service hit an error and carries on.");
            Port = rooms.Port;
            meta = Own(new MetaServer(options, rules, content, rooms));
            var allowance = new SendAllowance(options.LinkAllowance, 2 * LinkChannel.MaxServerFrameSize);
            var analytics = new AnalyticsJournal(options.AnalyticsFile);
            web = Own(Serve(listener, new HttpEndpoints(content, analytics, meta, allowance)));
        }
        catch (Exception error)
        {
            ReleaseAll();
            if (error is SqliteException)
            {
                throw new BackendException($"Cannot open the accounts in {options.DataFolder}: {error.Message}", error);
            }

            throw;
        }
    }

    public int Port { get; }

    /// <summary>The login data of the stand-in accounts, good until the backend stops.</summary>
    public IReadOnlyList<string> StandInLogins => meta.StandInLogins;

    /// <summary>Signalled when the process is asked to end, as by Ctrl+C.</summary>
    public CancellationToken Interrupted => web.Lifetime.ApplicationStopping;

    /// <summary>Returns the new account's login data.</summary>
    public string CreateAccount(AccountRecipe recipe) => meta.CreateAccount(recipe);

    public void Dispose()
    {
        // First, so that the links end and the web server has nothing to wait for.
        meta.Dispose();
        web.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ReleaseAll();
    }

    private static FileStream LockFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, "backend.lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BackendException($"The folder {folder} cannot be written, or another backend uses it.", error);
        }
    }

    private static (ContentFolder, GameRules) LoadContent(BackendOptions options)
    {
        try
        {
            var content = new ContentFolder(options.ContentRoot, options.Flavour);
            var own = BackendData.Read(options.ContentRoot, options.Flavour);
            return (content, new GameRules(content.Load(), own, options.Developer));
        }
        catch (Exception error)
        {
            // A damaged config can fail in any way: a word for a number, an id used twice, a missing key.
            throw new BackendException($"Cannot load the content in {options.ContentRoot}: {error.Message}", error);
        }
    }

    private static (Socket, RoomService) TakePort(BackendOptions options)
    {
        if (!IPAddress.TryParse(options.Listen, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            throw new BackendException($"\"{options.Listen}\" is not an IPv4 address.");
        }

        // A number that is free for TCP may be taken for UDP.
        for (var attempt = 1; ; attempt++)
        {
            var listener = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                listener.Bind(new IPEndPoint(address, options.Port));
                listener.Listen();
                return (listener, new RoomService(address, ((IPEndPoint)listener.LocalEndPoint!).Port));
            }
            catch (Exception error) when (error is SocketException or IOException or ArgumentOutOfRangeException)
            {
                listener.Dispose();
                if (options.Port != 0 || attempt == FreePortAttempts)
                {
                    throw new BackendException($"Port {options.Port} on {address} is not available.", error);
                }
            }
        }
    }

    private static WebApplication Serve(Socket listener, HttpEndpoints endpoints)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(server =>
            {
                server.Limits.MaxRequestBodySize = MaxRequestBodySize;
                server.Listen(listener.LocalEndPoint!);
            });
        var application = builder.Build();
        application.UseWebSockets();
        application.Run(endpoints.HandleAsync);
        application.Start();
        return application;
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    private void ReleaseAll()
    {
        while (owned.TryPop(out var part))
        {
            part.Dispose();
        }
    }
}
