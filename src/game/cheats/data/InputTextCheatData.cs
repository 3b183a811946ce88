namespace Skidova.Game.Cheats;

/// <summary>A cheat with an editable text. Its control writes what is typed back into the parameters.</summary>
public sealed class InputTextCheatData : CheatDataBase<string>
{
    public const string CurrentValuePackingKey = "currentValue";

    public InputTextCheatData(string cheatId, string currentValue, Action<string> handler)
        : base(cheatId, handler) => AdditionalParameters[CurrentValuePackingKey] = currentValue;
}
