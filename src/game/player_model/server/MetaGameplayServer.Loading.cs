using Skidova.Protocol.Schema;

namespace Skidova.Game.MetaModel;

// The operations that the loading relies on.
public sealed partial class MetaGameplayServer
{
    /// <summary>Fills the player model, which must be empty, and starts applying pushes to it.</summary>
    public Task<Result<PlayerModel>> RequestUserModel() =>
        SendRequest(
            CreateCommonRequest(new ModelRequestT { ModelId = playerModel.ModelId }), ProcessUserModelRequestResponse);

    public Task<Result<ClientConfig>> RequestClientConfig()
    {
        var request = CreateCommonRequest(new ClientConfigRequestT());
        request.CanBeFailed = true;
        return SendRequest(request, ProcessClientConfigResponse);
    }

    public Task<Result<string>> GetClientStoredDataAsync(string key) =>
        Query(
            CreateCommonRequest(new ClientStoredDataGetRequestT { Key = key }),
            "GetClientStoredData",
            (ClientStoredDataGetAnswerT answer) => answer.Value);

    public Task<bool> SetClientStoredDataAsync(string key, string value) =>
        Send(new ClientStoredDataSetRequestT { Key = key, Value = value });

    public Task<Result<bool>> SendClientRelatedData(
        string? afId,
        string? clientVersion,
        string? platform,
        string? deviceId,
        string? afStatus,
        string? afMediaSource,
        string? afSub1)
    {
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
        request.PeerName = ClientRelatedDataPeerName;
        request.CanBeFailed = true;
        return AsResult(IsAccepted(request, nameof(SendClientRelatedData)));

        static string? UnlessEmpty(string? text) => text is "" ? null : text;
    }

    /// <summary>Unix seconds.</summary>
    public Task<Result<int>> RequestServerTime() =>
        Query(CreateCommonRequest(new ServerTimeRequestT()), "ServerTime", (ServerTimeAnswerT answer) => answer.Sec);

    private Result<PlayerModel> ProcessUserModelRequestResponse(NetworkTransport.RequestResult response)
    {
        if (MetaMessage.Is<SuccessAnswerT>(response.Data))
        {
            logger?.LogError(Tag, "Request 'RequestUserModel' succeeded with SuccessAnswer");
            return Result<PlayerModel>.Failure();
        }

        if (!MetaMessage.TryRead<ModelAnswerT>(response.Data, out var answer))
        {
            return HandleError<PlayerModel>(response.Data, nameof(RequestUserModel));
        }

        try
        {
            ModelAnswerReader.Fill(playerModel, answer, response.PacketNumber);
            playerModelObserver.BindObserving(playerModel, networkTransport);
            return playerModel;
        }
        catch (Exception error)
        {
            Log.Default.Log(Tag, error, "Exception thrown during UserModel processing.");
            return Result<PlayerModel>.Failure();
        }
    }

    private Result<ClientConfig> ProcessClientConfigResponse(NetworkTransport.RequestResult response)
    {
        if (!MetaMessage.TryRead<ClientConfigAnswerT>(response.Data, out var answer))
        {
            return HandleError<ClientConfig>(response.Data, "ClientConfig");
        }

        try
        {
            var hashes = answer.Configs.ToDictionary(each => each.Name, each => each.Hash);
            return new ClientConfig(answer.ContentUrl, hashes);
        }
        catch (ArgumentException error)
        {
            Log.Default.Log(Tag, error, "Exception during ProcessClientConfigResponse");
            return Result<ClientConfig>.Failure();
        }
    }
}
