/*
 * Turns a record into UTF-8 JSON and posts it, moving from Send to SendJson to the result
 * callback. A network error leads to Resend, which arms a timer driven by the engine's update
 * callbacks and comes back to SendJson; another outcome ends the ticking. The tries left, the
 * timer and the update token belong to one delivery, so use a new instance for each record, as
 * KVTSystem.Post does.
 */
using System.Text;

namespace Skidova.Game.Services;

/// <summary>Posts one analytics record, and tries again a few times while no answer of any kind comes.</summary>
public sealed class KVTSender(EngineEvents engineEvents, ILog? logger)
{
    private const string JsonCcontentTypeValue = "application/json";
    /// <summary>
    /// Counts the retries after the first post: 3 allows four posts in all, and the fourth network
    /// error is logged.
    /// </summary>
    private const int DefaultTryCount = 3;
    private const float DefaultTryInterval = 1;
    private const float TimeoutSeconds = 3;

    private readonly EngineEvents engineEvents = engineEvents ?? throw new ArgumentNullException(nameof(engineEvents));
    private readonly PrimitiveTimer resendTimer = new();
    private int currentTryCount = DefaultTryCount;
    private EngineEventHandle? updateToken;

    public static string SerializeData(KVTEventBase data) => KVTJson.Write(data);

    /// <summary>
    /// The bytes are made once and reused by the retries, so a repeated post carries the same
    /// event_uuid and timestamp.
    /// </summary>
    public void Send(string url, KVTEventBase data) => SendJson(url, Encoding.UTF8.GetBytes(SerializeData(data)));

    public void SendJson(string url, byte[] data) =>
        Http.Post(url, data, JsonCcontentTypeValue, TimeoutSeconds).Done(result =>
        {
            if (result.IsNetworkError)
            {
                Resend(url, data, result.Error);
            }
            else
            {
                StopTicking();
            }
        });

    private void Resend(string url, byte[] data, string? error)
    {
        if (currentTryCount == 0)
        {
            StopTicking();
            logger?.LogError(
                "Error while sending data: {0}. Most likely it was caused by bad internet connection.", error);
            return;
        }

        currentTryCount--;
        // Registered at the first retry only; a second registration would advance the timer twice
        // per update.
        updateToken ??= engineEvents.UpdateCallbacks.Add(resendTimer.Update);
        resendTimer.FireAfter(DefaultTryInterval, () => SendJson(url, data));
    }

    private void StopTicking()
    {
        // The token is null when the first post got through, as no retry had registered the timer.
        if (updateToken is not null)
        {
            engineEvents.UpdateCallbacks.Remove(updateToken);
            updateToken = null;
        }
    }
}
