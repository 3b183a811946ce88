namespace Skidova.Game.MetaModel;

/// <summary>The fusing of one crew member into another.</summary>
public sealed class DisciplesFuseComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<DisciplesFuseComplexRequest.Sent, DisciplesFuseComplexRequest.Result>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    /// <summary>The outcome alone.</summary>
    public sealed class Result : ReceivedDataBase;
}
