/*
 * Keeps a single flag and spawns a panel on request; IsReady stays false until Initialize has run,
 * and the game, placement and view ids are ignored.
 */
namespace Skidova.Game.Services;

/// <summary>The desktop's advert service: every placement shows the placeholder panel.</summary>
public sealed class PlaceholderAdvertService : IAdvertService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId) => IsInitialized = true;

    public bool CanRestart => true;

    /// <summary>
    /// Leaves the flag as it is, so a restart does not interrupt readiness.
    /// </summary>
    public void Restart(string gameId)
    {
    }

    public bool IsReady(string placementId) => IsInitialized;

    /// <summary>
    /// Returns once the panel is spawned; the result comes later through the callback.
    /// </summary>
    public void Show(string placementId, string viewId, Action<AdvertResult> ended) =>
        World.Spawn(PlaceholderAdvertLayout.Build(ended));
}
