namespace Skidova.Game.MetaModel;

/// <summary>What a request asked for.</summary>
public record SendDataBase;

/// <summary>How a request ended and what its update changed.</summary>
public class ReceivedDataBase
{
    public OperationResult OperationResult { get; internal set; }
}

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
