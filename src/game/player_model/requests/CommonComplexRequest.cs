namespace Skidova.Game.MetaModel;

/// <summary>A <see cref="ComplexRequest"/> with its two records, both made empty with the request.</summary>
public class CommonComplexRequest<SendType, ReceivedType> : ComplexRequest
    where SendType : SendDataBase, new()
    where ReceivedType : ReceivedDataBase, new()
{
    public CommonComplexRequest(PlayerModel playerModel)
        : this(playerModel, new ReceivedType())
    {
    }

    private CommonComplexRequest(PlayerModel playerModel, ReceivedType received)
        : base(playerModel, received) => ReceivedData = received;

    public SendType SendData { get; } = new();

    public ReceivedType ReceivedData { get; }
}
