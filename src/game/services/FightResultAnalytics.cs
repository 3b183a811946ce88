// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Carries no data; KVTSystem.SendBattleTickEvent takes it as a parameter.
/// </summary>
public sealed class FightResultAnalytics;
