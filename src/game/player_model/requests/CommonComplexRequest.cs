namespace Skidova.Game.MetaModel;

/// <summary>A <see cref="ComplexRequest"/> with its two records.</summary>
public class CommonComplexRequest<SendType, ReceivedType> : ComplexRequest
    where SendType : SendDataBase
    where ReceivedType : ReceivedDataBase, new()
{
    public CommonComplexRequest(PlayerModel playerModel, SendType sent)
        : this(playerModel, sent, new ReceivedType())
    {
    }

    private CommonComplexRequest(PlayerModel playerModel, SendType sent, ReceivedType received)
        : base(playerModel, received)
    {
        SendData = sent;
        ReceivedData = received;
    }

    public SendType SendData { get; }

    public ReceivedType ReceivedData { get; }
}
