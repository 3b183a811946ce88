namespace Skidova.Game.Lobby;

/// <summary>The news of the content that are live by the server's clock.</summary>
public sealed class MailWindowModel(ISubsystemProvider provider)
{
    public ISubsystemProvider SubsystemProvider => provider;

    public NetworkTime NetworkTime { get; } = provider.GetSubsystem<NetworkSubsystem>().NetworkStack.Time!;

    public List<NewsItemData> AllRelevantNews
    {
        get
        {
            var now = NetworkTime.GetCurrentUnixTimeStamp();
            return [.. ContentManager.Instance.Map.NewsItemStorage.Objects.Values.Where(news => news.IsAvailable(now))];
        }
    }
}
