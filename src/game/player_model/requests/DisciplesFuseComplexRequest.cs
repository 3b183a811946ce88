namespace Skidova.Game.MetaModel;

/// <summary>The fusing of one crew member into another.</summary>
public sealed class DisciplesFuseComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<DisciplesFuseComplexRequest.Sent, DisciplesFuseComplexRequest.Result>(playerModel, new())
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed record Sent : SendDataBase;

    /// <summary>The outcome alone.</summary>
    public sealed class Result : ReceivedDataBase;
}
