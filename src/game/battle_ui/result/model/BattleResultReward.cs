namespace Skidova.Game.BattleUi;

/// <summary>What a battle brings the local player, before any multiplier. The lift is a load of scrap.</summary>
public sealed record BattleResultReward(
    string Nick,
    int Grades,
    int CurrentLift,
    int BattleLift,
    int TotalLift,
    int Experience,
    int Details,
    int SoftMoney,
    int ScrapAmount,
    int CarId);
