namespace Skidova.Game.MetaModel;

/// <summary>The fusing of one crew member into another.</summary>
public sealed class DisciplesFuseComplexRequest(PlayerModel playerModel)
    : CommonComplexRequest<SendDataBase, ReceivedDataBase>(playerModel, new());
