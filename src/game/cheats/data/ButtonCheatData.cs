namespace Skidova.Game.Cheats;

/// <summary>A cheat that is run by a click.</summary>
public sealed class ButtonCheatData(string cheatId, Action handler) : CheatDataBase(cheatId)
{
    public override void ExecuteCheatAction(object? cheatActionParameter) => handler();
}
