namespace Skidova.Game.Services;

/// <summary>The service that tells where an install came from and collects marketing events.</summary>
public interface IAttributionService
{
    string InstallId { get; }

    void SetDeveloperKey(string key);

    void Start(string customerId, string applicationId, AppsFlyerCallbacksHandler receiver);

    void TrackEvent(string eventName, Dictionary<string, string> parameters);
}
