namespace Skidova.Game.Services;

/// <summary>The service that supplies and plays rewarded videos.</summary>
public interface IAdvertService
{
    bool IsInitialized { get; }

    void Initialize(string gameId);

    /// <summary>Whether the service can be reached to start it afresh.</summary>
    bool CanRestart { get; }

    /// <summary>Starts the service afresh after a network loss.</summary>
    void Restart(string gameId);

    bool IsReady(string placementId);

    /// <param name="viewId">The id by which the server will know this view.</param>
    void Show(string placementId, string viewId, Action<AdvertResult> ended);
}
