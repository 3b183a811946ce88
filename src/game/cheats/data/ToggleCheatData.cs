namespace Skidova.Game.Cheats;

/// <summary>A cheat that is on or off.</summary>
public sealed class ToggleCheatData : CheatDataBase<bool>
{
    public const string InitiallyOnPackingKey = "initiallyOn";

    public ToggleCheatData(string cheatId, bool initiallyOn, Action<bool> handler)
        : base(cheatId, handler) => AdditionalParameters[InitiallyOnPackingKey] = initiallyOn;
}
