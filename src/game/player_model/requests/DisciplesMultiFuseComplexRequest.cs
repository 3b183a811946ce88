namespace Skidova.Game.MetaModel;

/// <summary>The fusing of several crew members into one.</summary>
public sealed class DisciplesMultiFuseComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<DisciplesMultiFuseComplexRequest.Sent, DisciplesMultiFuseComplexRequest.Result>(playerModel)
{
    /// <summary>Nothing of the request is kept.</summary>
    public sealed class Sent : SendDataBase;

    /// <summary>The outcome alone.</summary>
    public sealed class Result : ReceivedDataBase;
}
