namespace Skidova.Game.BattleUi;

/// <summary>How one outcome of a battle looks and sounds, at the finish and in the result window.</summary>
internal sealed record OutcomeStyle(string TextKey, string Icon, Color Color, int SoundEffectId)
{
    public static readonly OutcomeStyle Victory = new("window_battle_victory_text", "trophy", Theme.Primary, 1);
    public static readonly OutcomeStyle Defeat = new("window_battle_defeat_text", "skull", Theme.Enemy, 2);
    public static readonly OutcomeStyle Draw = new("window_battle_draw_text", "swords", Theme.Ally, 3);
}
