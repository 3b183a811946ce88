using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>Speaks the meta protocol by hand, so that a test sees every message and its order.</summary>
internal sealed class MetaClient(int port) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(EngineTest.PatienceSeconds);

    private int number;

    public LinkChannel Link { get; } = new TeonetClient().Connect(BackendOptions.Loopback, port)!;

    /// <summary>The number of the latest request.</summary>
    public int Number => number;

    /// <summary>Logs in and asks for the time, as a client does before anything else.</summary>
    public static MetaClient LogIn(TestBackend backend, string login)
    {
        var client = new MetaClient(backend.Port);
        var confirmation = client.Say(MetaCommand.Login, MetaPeer.Registrar, login);
        Assert.Equal(MetaCommand.AuthorizationCompleted, confirmation.Command);
        Assert.Equal(login, client.Next().Text);
        Assert.Equal(MetaPeer.Inlet, client.Say(MetaCommand.Time, MetaPeer.Inlet).Peer);
        return client;
    }

    public static MetaClient Play(TestBackend backend, AccountRecipe? recipe = null)
    {
        var client = LogIn(backend, backend.CreateAccount(recipe));
        client.Model();
        return client;
    }

    public static T Read<T>(LinkMessage message)
        where T : class, IMetaMessage<T>
    {
        Assert.True(MetaPacket.TryRead(message.Data, out var packet));
        Assert.Equal(T.Identifier, MetaMessage.IdentifierOf(packet.Body));
        return T.DeserializeFromBinary(packet.Body);
    }

    /// <summary>Null once the link has ended.</summary>
    public LinkMessage? NextOrEnd()
    {
        using var timeout = new CancellationTokenSource(Patience);
        return Link.ReadAllAsync(timeout.Token).ToBlockingEnumerable().FirstOrDefault();
    }

    public LinkMessage Next() => NextOrEnd() ?? throw new IOException("The link has ended.");

    public LinkMessage Say(int command, string peer, string text = "")
    {
        Link.Send(LinkMessage.OfText(command, peer, text));
        return Next();
    }

    public void Send(IMetaMessage request, string peer = MetaPeer.Gameplay) =>
        Link.Send(LinkMessage.OfPacket(request is FightResultT ? MetaPeer.MatchResult : peer, ++number, request));

    public T Ask<T>(IMetaMessage request, string peer = MetaPeer.Gameplay)
        where T : class, IMetaMessage<T>
    {
        Send(request, peer);
        return Read<T>(Next());
    }

    public ModelAnswerT Model() => Ask<ModelAnswerT>(new ModelRequestT());

    public int Balance(int moneyType) => Model().Inventory.Money.Find(money => money.Type == moneyType)?.Amount ?? 0;

    /// <summary>Carries out an operation that waits for its push. Gives the updates as "path[index]=value".</summary>
    public List<string> Do(IMetaMessage request)
    {
        Ask<SuccessAnswerT>(request);
        return NextPush();
    }

    /// <summary>Carries out an operation that waits for its push, or gives null when it is refused.</summary>
    public List<string>? DoUnlessRefused(IMetaMessage request)
    {
        Send(request);
        var answer = Next();
        Assert.True(MetaPacket.TryRead(answer.Data, out var packet));
        if (MetaMessage.IdentifierOf(packet.Body) == ErrorAnswerT.Identifier)
        {
            return null;
        }

        Read<SuccessAnswerT>(answer);
        return NextPush();
    }

    /// <summary>The same for an operation whose push comes first.</summary>
    public List<string> DoAtOnce(IMetaMessage request)
    {
        Send(request);
        var updates = NextPush();
        Read<SuccessAnswerT>(Next());
        return updates;
    }

    public List<string> NextPush()
    {
        var push = Read<ModelUpdateT>(Next());
        Assert.Equal(number, push.RequestPacketId);
        return push.Update.ConvertAll(update =>
            $"{string.Join('/', update.Path)}[{string.Join(',', update.Indexes)}]={ValueOf(update.Action)}");

        static object ValueOf(ActionT action) =>
            action.Cmd == Command.Remove ? "removed" : ((dynamic)action.Val.Value_).Value;
    }

    /// <summary>Asserts that the request is refused, is followed by no push and leaves the account as it was.</summary>
    public void Refuses(params IMetaMessage[] requests)
    {
        var before = Model().SerializeToBinary();
        Assert.All(requests, request => Ask<ErrorAnswerT>(request));
        Assert.Equal(before, Model().SerializeToBinary());
    }

    public string AskMatchmaker(int command, string text = "")
    {
        var answer = Say(command, MetaPeer.Matchmaker, text);
        Assert.Equal((MetaPeer.Matchmaker, command), (answer.Peer, answer.Command));
        return answer.Text;
    }

    public void ExpectState(ServerUserState state)
    {
        var push = Next();
        Assert.Equal((MetaPeer.Users, $"{(int)state}"), (push.Peer, push.Text.Split(',')[^1]));
    }

    public void Queue(string request = "0")
    {
        Assert.Equal("1", AskMatchmaker(MetaCommand.RequestRoom, request));
        ExpectState(ServerUserState.Matchmaking);
    }

    /// <summary>Waits to be matched, and gives the fields of the room answer.</summary>
    public string[] TakeSeat()
    {
        ExpectState(ServerUserState.InMatch);
        return AskMatchmaker(MetaCommand.GetRoomId).Split(',');
    }

    public void Leave()
    {
        Assert.Equal("1", AskMatchmaker(MetaCommand.LeaveRoom, "1"));
        ExpectState(ServerUserState.InGarage);
    }

    public void Dispose() => Link.Abort();
}
