/*
 * Provides attribution from local storage: the install id is kept in preferences, and events are
 * appended as JSON lines to a journal. Start remembers the customer and calls the receiver before
 * returning; events tracked earlier carry an empty customer.
 */
namespace Skidova.Game.Services;

/// <summary>The desktop's attribution: a random install id, no conversion data, events in a local journal.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public const string JournalName = "attribution.jsonl";

    private const string InstallIdKey = "Attribution/InstallId";
    private const int MaxJournalBytes = 256 * 1024;

    private readonly Lock gate = new();
    private string customer = "";

    public string InstallId
    {
        get
        {
            lock (gate)
            {
                // The lock covers check, creation and read, so two threads asking first cannot
                // each create an id.
                if (!Preferences.HasKey(InstallIdKey))
                {
                    Preferences.SetString(InstallIdKey, Guid.NewGuid().ToString());
                }

                return Preferences.GetString(InstallIdKey);
            }
        }
    }

    public void SetDeveloperKey(string key)
    {
    }

    public void Start(string customerId, string applicationId, AppsFlyerCallbacksHandler receiver)
    {
        customer = customerId;
        receiver.didReceiveConversionData("");
    }

    public void TrackEvent(string eventName, Dictionary<string, string> parameters) => ServiceFiles.Try(() =>
    {
        var journal = new FileInfo(ServiceFiles.PathOf(JournalName));
        // Checked before the append: at 262144 bytes the journal still grows by a line, at 262145
        // it is moved aside, replacing the previous .old copy.
        if (journal is { Exists: true, Length: > MaxJournalBytes })
        {
            File.Move(journal.FullName, journal.FullName + ".old", overwrite: true);
        }

        var line = Json.Write(new { time = DateTime.UtcNow, customer, name = eventName, parameters });
        File.AppendAllLines(journal.FullName, [line]);
    });
}
