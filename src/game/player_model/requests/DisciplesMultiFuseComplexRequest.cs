namespace Skidova.Game.MetaModel;

/// <summary>The fusing of several crew members into one.</summary>
public sealed class DisciplesMultiFuseComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<SendDataBase, ReceivedDataBase>(playerModel, new());
