// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Has no instance members, just the nested list of battle actions.
/// </summary>
public sealed class KVTBattleActionEvent
{
    public enum ActionType { Kill, Death, LightAssist, CriticalAssist }
}
