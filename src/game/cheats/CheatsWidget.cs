// PENDING
namespace Skidova.Game.Cheats;

/// <summary>
/// Keeps neither the players nor the timeline; both methods are empty.
/// </summary>
public sealed class CheatsWidget : Component
{
    public void Init(FightPlayersController players, MatchTimelineController timeline)
    {
    }

    public void DeInit()
    {
    }
}
