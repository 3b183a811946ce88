// PENDING
namespace Skidova.Game.BattleUi;

public sealed class BattleResultWindowModel;
