namespace Skidova.Game.BattleUi;

/// <summary>What an ability button shows.</summary>
public enum DynamicButtonState
{
    Available = 0,
    Cooldown = 1,
    Charges = 2,
    NoTargets = 3,
    Blocked = 4,
}
