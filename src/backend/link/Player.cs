using System.Diagnostics;
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>An account while it is in play. It outlives its link, so that a client can come back to it.</summary>
internal sealed class Player(int accountId, bool isStandIn)
{
    private const int MaxHeldPushes = 256;

    private readonly Queue<LinkMessage> heldPushes = [];
    private readonly Stopwatch sinceLinkChanged = Stopwatch.StartNew();

    public int AccountId => accountId;

    public bool IsStandIn => isStandIn;

    public Session? Session
    {
        get;
        set
        {
            field = value;
            sinceLinkChanged.Restart();
        }
    }

    public ServerUserState State { get; private set; } = ServerUserState.InGarage;

    public TimeSpan TimeOnline => Session is null ? TimeSpan.Zero : sinceLinkChanged.Elapsed;

    public TimeSpan TimeAway => Session is null ? sinceLinkChanged.Elapsed : TimeSpan.Zero;

    /// <summary>Tells the client, which never polls. One that is not ready asks as soon as it is.</summary>
    public void MoveTo(ServerUserState state)
    {
        State = state;
        if (Session is { IsReady: true })
        {
            SendState();
        }
    }

    public void SendState() => Session?.SendText(MetaCommand.UserState, MetaPeer.Users, $"{accountId},{(int)State}");

    /// <summary>Sends a model update, or holds it until the client is back.</summary>
    public void Push(int number, ModelUpdateT update)
    {
        if (heldPushes.Count < MaxHeldPushes)
        {
            heldPushes.Enqueue(LinkMessage.OfPacket(MetaPeer.Gameplay, number, update));
        }

        ReleasePushes();
    }

    public void ReleasePushes()
    {
        while (Session is { IsReady: true } && heldPushes.TryPeek(out var push) && Session.Send(push))
        {
            heldPushes.Dequeue();
        }
    }

    public void DiscardPushes() => heldPushes.Clear();
}
