using System.Net;

namespace Skidova.Backend;

/// <summary>
/// All the peers of the meta link. One lock serves one message at a time, which keeps every client's answers and
/// pushes in order and spares everything below it from thinking about threads.
/// </summary>
internal sealed class MetaServer : IDisposable
{
    // A ping carries next to nothing; a larger echo would only let a stranger make the backend hold his bytes.
    private const int MaxEchoSize = 256;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MetaServer));
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    // A client logs in as soon as its link opens, and gives up itself after a few seconds.
    private readonly Lock gate = new();
    private readonly HashSet<Session> sessions = [];
    private readonly Antechamber antechamber = new();
    private readonly AccountStore store;
    private readonly AccountFactory factory;
    private readonly PlayerDirectory players;
    private readonly Registrar registrar;
    private readonly RequestRouter router;
    private readonly Matchmaker matchmaker;
    private readonly TimeSpan loginTimeout;
    private readonly Timer ticker;
    private bool stopped;

    public MetaServer(BackendOptions options, GameRules rules, ContentFolder content, RoomService rooms)
    {
        store = AccountStore.Open(options.DataFolder);
        factory = new AccountFactory(store, rules);
        players = new PlayerDirectory(store);
        registrar = new Registrar(store, factory, players, options.SignInTokensFile);
        router = new RequestRouter(store, rules, players, registrar, content);
        matchmaker = new Matchmaker(options, rules, store, rooms);
        loginTimeout = options.LoginTimeout;
        StandInLogins = factory.CreateStandIns(options.Opponents);
        ticker = new Timer(_ => Guarded(Tick), null, TickInterval, TickInterval);
    }

    public IReadOnlyList<string> StandInLogins { get; }

    public string CreateAccount(AccountRecipe recipe)
    {
        lock (gate)
        {
            return factory.Create(recipe);
        }
    }

    /// <summary>Serves one client until its link ends.</summary>
    public async Task ServeAsync(LinkChannel channel, string contentUrl, IPAddress address)
    {
        var session = new Session(channel, contentUrl, address);
        lock (gate)
        {
            if (stopped)
            {
                return;
            }

            antechamber.Enter(session);
            sessions.Add(session);
        }

        using var loginTimer = new Timer(_ => Guarded(CloseIfAnonymous), null, loginTimeout, Timeout.InfiniteTimeSpan);
        await foreach (var message in channel.ReadAllAsync())
        {
            // A link that has been cut hears nothing more, so whatever it still had on its way is not answered.
            Guarded(() =>
            {
                if (!channel.IsCut)
                {
                    Dispatch(session, message);
                }
            });
        }

        Guarded(() =>
        {
            antechamber.Leave(session);
            sessions.Remove(session);
            players.Detach(session);
        });

        void CloseIfAnonymous()
        {
            if (session.Player is null)
            {
                antechamber.Leave(session);
                session.Abort();
            }
        }
    }

    /// <summary>Tells every client that the backend is going down.</summary>
    public void Dispose()
    {
        ticker.Dispose();
        lock (gate)
        {
            foreach (var session in sessions)
            {
                session.Invalidate(MetaText.InvalidatedByMaintenance);
                Guarded(() => players.Detach(session));
            }

            sessions.Clear();
            stopped = true;
            store.Dispose();
        }
    }

    private void Dispatch(Session session, LinkMessage message)
    {
        switch (message.Peer, message.Command, session.Player)
        {
            case (MetaPeer.Inlet, MetaCommand.Echo, _) when message.Data.Length <= MaxEchoSize:
                session.Send(message with { Command = MetaCommand.EchoAnswer });
                break;
            case (MetaPeer.Registrar, MetaCommand.Login, _):
                registrar.Login(session, message.Text);
                if (session.Player is not null)
                {
                    antechamber.Leave(session);
                }

                break;
            case (_, MetaCommand.Packet, _):
                router.Handle(session, message);
                break;
            case (MetaPeer.Inlet, MetaCommand.Time, { } player):
                session.SendText(MetaCommand.Time, MetaPeer.Inlet, $"{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}");
                session.IsReady = true;
                player.ReleasePushes();
                break;
            case (MetaPeer.Users, MetaCommand.UserState, { } player):
                player.SendState();
                break;
            case (MetaPeer.Matchmaker, _, { } player):
                matchmaker.Handle(player, message);
                break;
        }
    }

    private void Tick()
    {
        matchmaker.Tick();
        players.ForgetAbsent();
    }

    private void Guarded(Action work)
    {
        lock (gate)
        {
            try
            {
                if (!stopped)
                {
                    work();
                }
            }
            catch (Exception error)
            {
                Log.Default.Log(Tag, error, "The meta server hit an error and carries on.");
            }
        }
    }
}
