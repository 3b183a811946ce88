using Google.FlatBuffers;

namespace Game.TransportStructures;

/// <summary>
/// Writes the installation report field by field in slot order and leaves every empty text out, so the logger peer
/// sees it absent. The generated packing would add the fields the other way round and keep empty texts.
/// </summary>
internal static class ClientRelatedDataRequestWriter
{
    private static readonly Action<FlatBufferBuilder, StringOffset>[] AddsInSlotOrder =
    [
        ClientRelatedDataRequest.AddAfId,
        ClientRelatedDataRequest.AddClientVersion,
        ClientRelatedDataRequest.AddPlatform,
        ClientRelatedDataRequest.AddDeviceId,
        ClientRelatedDataRequest.AddAfStatus,
        ClientRelatedDataRequest.AddAfMediaSource,
        ClientRelatedDataRequest.AddAfSub1,
    ];

    public static Offset<ClientRelatedDataRequest> Pack(FlatBufferBuilder builder, ClientRelatedDataRequestT request)
    {
        string?[] texts =
        [
            request.AfId,
            request.ClientVersion,
            request.Platform,
            request.DeviceId,
            request.AfStatus,
            request.AfMediaSource,
            request.AfSub1,
        ];
        var strings = texts.Select(text => string.IsNullOrEmpty(text) ? default : builder.CreateString(text)).ToArray();

        ClientRelatedDataRequest.StartClientRelatedDataRequest(builder);
        for (var slot = 0; slot < strings.Length; slot++)
        {
            // An add of the default offset writes nothing.
            AddsInSlotOrder[slot](builder, strings[slot]);
        }

        return ClientRelatedDataRequest.EndClientRelatedDataRequest(builder);
    }
}
