namespace Skidova.Game.BattleUi;

/// <summary>A participant of a battle, as the result window and the scoreboard list him.</summary>
public sealed record BattleResultPlayer(
    string Nick, int Avatar, bool IsAlly, int Symbol, bool IsSelf, int Team, bool IsCoinsMode, int CarId)
{
    public BattleResultPlayerStats Stats { get; private set; } = new(0, 0, 0, 0, 0, 0);

    /// <summary>His position in his team's sorted list, from 0.</summary>
    public int Index { get; set; }

    public void SetStats(int kills, int death, int assists, int damage, int coins, int points) =>
        Stats = new BattleResultPlayerStats(kills, assists, damage, death, points, coins);
}
