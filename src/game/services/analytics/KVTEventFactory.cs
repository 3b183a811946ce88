namespace Skidova.Game.Services;

/// <summary>Makes analytics records with their common values taken at that very moment.</summary>
public sealed class KVTEventFactory(
    string sessionId, Func<string> customerId, Func<KVTEventBase.EventInitData> initData)
{
    public T CreateEvent<T>(Func<KVTEventHeader, T> creator)
        where T : KVTEventBase => creator(new KVTEventHeader(sessionId, customerId(), initData()));
}
