/*
 * Covers the exchanges around the start of the game: the player model, the client configuration,
 * values stored for the client, data about the client and the server's time. The model answer
 * fills the player model that this class shares with its other operations, and pushes are bound to
 * it only afterwards. The remaining answers are turned into plain values and leave that model
 * alone.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

// The operations that the loading relies on.
public sealed partial class MetaGameplayServer
{
    /// <summary>Fills the player model, which must be empty, and starts applying pushes to it.</summary>
    public async Task<Result<PlayerModel>> RequestUserModel() =>
        await SendRequest(
            CreateCommonRequest(new ModelRequestT { ModelId = playerModel.ModelId }),
            Guarded(ProcessUserModelRequestResponse, "Exception thrown during UserModel processing."));

    public async Task<Result<ClientConfig>> RequestClientConfig()
    {
        var request = CreateCommonRequest(new ClientConfigRequestT());
        request.Info.CanBeFailed = true;
        // The guard matters because building the dictionary throws on a repeated or null name; the
        // text is the message for that case.
        return await SendRequest(
            request, Guarded(ProcessClientConfigResponse, "Exception during ProcessClientConfigResponse"));
    }

    /// <summary>
    /// The lambda's declared parameter type sets which answer is expected, and its body picks the
    /// value handed back.
    /// </summary>
    public async Task<Result<string>> GetClientStoredDataAsync(string key) =>
        await Query(
            CreateCommonRequest(new ClientStoredDataGetRequestT { Key = Check.ArgumentNotNull(key) }),
            "GetClientStoredData",
            (ClientStoredDataGetAnswerT answer) => answer.Value);

    /// <summary>
    /// Both key and value must be given; an empty value is not turned into null here, unlike the
    /// fields of the client data below.
    /// </summary>
    public async Task<bool> SetClientStoredDataAsync(string key, string value) =>
        await Send(new ClientStoredDataSetRequestT
        {
            Key = Check.ArgumentNotNull(key),
            Value = Check.ArgumentNotNull(value),
        });

    public async Task<Result<bool>> SendClientRelatedData(
        string? afId,
        string? clientVersion,
        string? platform,
        string? deviceId,
        string? afStatus,
        string? afMediaSource,
        string? afSub1)
    {
        // Each field is optional. An empty text is sent as null, so the server sees one form of
        // "not known" instead of two.
        var request = CreateCommonRequest(new ClientRelatedDataRequestT
        {
            AfId = UnlessEmpty(afId),
            ClientVersion = UnlessEmpty(clientVersion),
            Platform = UnlessEmpty(platform),
            DeviceId = UnlessEmpty(deviceId),
            AfStatus = UnlessEmpty(afStatus),
            AfMediaSource = UnlessEmpty(afMediaSource),
            AfSub1 = UnlessEmpty(afSub1),
        });
        request.Info.PeerName = ClientRelatedDataPeerName;
        request.Info.CanBeFailed = true;
        return await IsAccepted(request, nameof(SendClientRelatedData));

        // Only the empty text is replaced: "" becomes null, null stays null, and a single blank is
        // sent as it is.
        static string? UnlessEmpty(string? text) => text is "" ? null : text;
    }

    /// <summary>Unix seconds.</summary>
    public async Task<Result<int>> RequestServerTime() =>
        await Query(
            CreateCommonRequest(new ServerTimeRequestT()),
            "ServerTime",
            (ServerTimeAnswerT answer) => answer.Sec,
            "Exception thrown during ServerTime processing.");

    /// <summary>What was filled before a failure stays, and pushes are then not applied.</summary>
    private Result<PlayerModel> ProcessUserModelRequestResponse(NetworkTransport.RequestResult response)
    {
        // Three cases follow: a model answer is used, a bare success is logged and fails because
        // it carries no model, and anything else goes to the common error handling.
        if (!UnexpectedAnswer.TryRead<ModelAnswerT>(response.Data, out var answer))
        {
            if (!MetaMessage.Is<SuccessAnswerT>(response.Data))
            {
                return HandleError<PlayerModel>(response.Data, nameof(RequestUserModel));
            }

            logger?.LogError(Tag, "Request 'RequestUserModel' succeeded with SuccessAnswer");
            return Result<PlayerModel>.Failure();
        }

        // The hold lasts for the filling alone and is released even if that throws, before any
        // push is bound.
        using (engineThread.HoldBack())
        {
            ModelAnswerReader.Fill(playerModel, answer, response.PacketNumber);
        }

        // Must stay after the filling: pushes change a model that is already there, and an
        // exception above skips this line, so they never reach one that is half filled.
        playerModelObserver.BindObserving(playerModel, networkTransport);
        return playerModel;
    }

    /// <summary>A name given twice, or none, fails the whole configuration.</summary>
    private Result<ClientConfig> ProcessClientConfigResponse(NetworkTransport.RequestResult response) =>
        UnexpectedAnswer.TryRead<ClientConfigAnswerT>(response.Data, out var answer)
            ? new ClientConfig(answer.ContentUrl, answer.Configs.ToDictionary(each => each.Name, each => each.Hash))
            : HandleError<ClientConfig>(response.Data, "ClientConfig");
}
