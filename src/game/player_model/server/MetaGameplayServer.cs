using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Google.FlatBuffers;
using Skidova.Protocol.Link;
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>
/// One asynchronous operation for each request to the meta server; this file holds what they share. An operation may
/// complete on the network thread, so use <see cref="RequestDispatch"/> to get its outcome to the main thread. Those
/// that return a complex request complete only when the model shows their effect.
/// </summary>
public sealed partial class MetaGameplayServer
{
    public const string FightResultPeerName = MetaPeer.MatchResult;
    public const string ClientRelatedDataPeerName = MetaPeer.Logger;

    private const int BuilderCapacity = 1024;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("MetaGameplayServer");

    private readonly ConcurrentStack<FlatBufferBuilder> flatBufferBuildersPool = new();
    private readonly NetworkTransport networkTransport;
    private readonly EngineThread engineThread;
    private readonly PlayerModel playerModel;
    private readonly PlayerModelObserver playerModelObserver;
    private readonly ILog? logger;

    public MetaGameplayServer(
        NetworkTransport networkTransport, EngineThread engineThread, PlayerModel playerModel, ILog? logger)
    {
        Check.ArgumentNotNull(networkTransport);
        Check.ArgumentNotNull(engineThread);
        Check.ArgumentNotNull(playerModel);
        this.networkTransport = networkTransport;
        this.playerModel = playerModel;
        this.logger = logger;
        this.engineThread = engineThread;
        playerModelObserver = new(
            engineThread.ExecuteOnEngineThread, new PlayerModelObserverSettings(), logger, engineThread.HoldBack);
    }

    public bool LogAllUpdates
    {
        get => playerModelObserver.LogAllUpdates;
        set => playerModelObserver.LogAllUpdates = value;
    }

    public void Deinit() => playerModelObserver.UnbindObserving();

    private FlatBufferBuilder GetFlatBufferBuilder() =>
        flatBufferBuildersPool.TryPop(out var pooled) ? pooled : new FlatBufferBuilder(BuilderCapacity);

    private void PoolFlatBufferBuilder(FlatBufferBuilder builder)
    {
        builder.Clear();
        flatBufferBuildersPool.Push(builder);
    }

    /// <summary>Builds the request. A message that cannot be built keeps its builder out of the pool.</summary>
    private Outgoing CreateCommonRequest(IMetaMessage message, bool waitsForUpdate = false)
    {
        var builder = GetFlatBufferBuilder();
        message.WriteTo(builder);
        var bytes = builder.DataBuffer.ToArraySegment(builder.DataBuffer.Position, builder.Offset);
        return new(networkTransport.CreateRequest(bytes.Array!, bytes.Offset, bytes.Count, waitsForUpdate), builder);
    }

    /// <summary>
    /// The answer is read on the network thread, before any push that follows it. What the reader throws faults the
    /// task, as a reader that can fail in an expected way catches its own exceptions. The builder goes back to the
    /// pool as soon as the transport has given its result, before that result is read.
    /// </summary>
    private async Task<Result<T>> SendRequest<T>(
        Outgoing request, Func<NetworkTransport.RequestResult, Result<T>> readAnswer)
    {
        var answered = false;
        Result<T> outcome;
        try
        {
            outcome = await networkTransport.SendRequestAsync(request.Info, response =>
            {
                answered = true;
                PoolFlatBufferBuilder(request.Builder);
                return readAnswer(response);
            });
        }
        catch (OperationCanceledException)
        {
            // The deadline passed or the connection was reset, and the transport has said so.
            outcome = Result<T>.Failure();
        }
        catch (Exception error) when (!answered)
        {
            Log.Default.Log(Tag, error, "Exception during request sending");
            outcome = Result<T>.Failure();
        }

        if (!answered)
        {
            PoolFlatBufferBuilder(request.Builder);
        }

        return outcome;
    }

    /// <summary>A reader that logs its exceptions under the given text, and fails instead of throwing.</summary>
    private static Func<NetworkTransport.RequestResult, Result<T>> Guarded<T>(
        Func<NetworkTransport.RequestResult, Result<T>> readAnswer, string failure) => response =>
    {
        try
        {
            return readAnswer(response);
        }
        catch (Exception error)
        {
            Log.Default.Log(Tag, error, failure);
            return Result<T>.Failure();
        }
    };

    /// <summary>Sends a request that is answered with a table of its own.</summary>
    /// <param name="failure">What the log says when the answer cannot be read; without it, the task faults.</param>
    private Task<Result<T>> Query<TAnswer, T>(
        Outgoing request, string requestName, Func<TAnswer, T> read, string? failure = null)
        where TAnswer : class, IMetaMessage<TAnswer>
    {
        Func<NetworkTransport.RequestResult, Result<T>> readAnswer = response =>
            UnexpectedAnswer.TryRead<TAnswer>(response.Data, out var answer)
                ? read(answer)
                : HandleError<T>(response.Data, requestName);
        return SendRequest(request, failure is null ? readAnswer : Guarded(readAnswer, failure));
    }

    private Result<T> HandleError<T>(byte[] answer, string requestName)
    {
        logger?.LogError(Tag, UnexpectedAnswer.Describe(answer, requestName));
        return Result<T>.Failure();
    }

    private async Task<bool> IsAccepted(Outgoing request, string requestName)
    {
        var accepted = await SendRequest(
            request,
            Guarded(
                response => ProcessCommonResponse(response, requestName),
                "Exception thrown during processing common response."));
        return accepted.Value;
    }

    private Result<bool> ProcessCommonResponse(NetworkTransport.RequestResult response, string requestName) =>
        MetaMessage.Is<SuccessAnswerT>(response.Data) ? true : HandleError<bool>(response.Data, requestName);

    private Task<bool> Send(IMetaMessage message, [CallerMemberName] string requestName = "") =>
        IsAccepted(CreateCommonRequest(message), requestName);

    /// <param name="setup">The request's own set-up, which also records what was sent; the plain one without it.</param>
    private async Task<TRequest> SendAndAwaitUpdate<TRequest>(
        IMetaMessage message,
        TRequest complex,
        Action<int>? setup = null,
        string? peerName = null,
        [CallerMemberName] string requestName = "")
        where TRequest : ComplexRequest
    {
        var request = CreateCommonRequest(message, waitsForUpdate: true);
        request.Info.PeerName = peerName ?? request.Info.PeerName;
        (setup ?? complex.Setup)(request.Info.PacketNumber);
        if (!await IsAccepted(request, requestName))
        {
            complex.Fail();
        }

        await complex.GetResult();
        return complex;
    }

    /// <summary>A request on its way, and the builder that it holds until the transport has given its result.</summary>
    private readonly record struct Outgoing(RequestInfo Info, FlatBufferBuilder Builder);
}
