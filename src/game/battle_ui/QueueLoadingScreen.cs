// PENDING
namespace Skidova.Game.BattleUi;

public sealed class QueueLoadingScreen
{
    /// <summary>
    /// A record, so two instances with the same flags are equal.
    /// </summary>
    public sealed record QueueLoadingParameters(bool cancelAvailable, bool isPlayerNewbie);
}
