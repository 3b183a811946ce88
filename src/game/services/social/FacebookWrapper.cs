/*
 * Turns the callbacks of an optional ISocialNetworkSdk into promises and forwards app events to
 * it. Init activates the client and only logs the outcome, so a failure here does not stop the
 * game's start. Without a client, Activate resolves to false, Login is rejected and events are
 * dropped.
 */
using System.Globalization;

namespace Skidova.Game.Services;

/// <summary>Reports launches and purchases to the social network. Off-device there is no client to tell.</summary>
public sealed class FacebookWrapper(ISocialNetworkSdk? sdk = null) : ISubsystem
{
    private const string ValueEventField = "fb_value";

    private readonly string[] permissions = ["public_profile", "email"];

    public void Init(ISubsystemProvider subsystemProvider) => Activate().Done(
        active => Log.Default.LogInfo("FaceBook sdk status: {0}", active),
        error => Log.Default.LogWarning("{0}", error.Message));

    public void Deinit()
    {
    }

    public Promise<bool> Activate()
    {
        if (sdk is null)
        {
            return Promise<bool>.Resolved(false);
        }

        var promise = new Promise<bool>();
        // An initialized client completes at once; otherwise Complete serves as the callback of
        // Initialize.
        if (sdk.IsInitialized)
        {
            Complete();
        }
        else
        {
            sdk.Initialize(Complete);
        }

        return promise;

        void Complete()
        {
            // The callback carries no result, so the flag is read again to tell success from
            // failure.
            if (!sdk.IsInitialized)
            {
                promise.Reject(new InvalidOperationException("Failed to Initialize the Facebook SDK"));
                return;
            }

            sdk.ActivateApp();
            promise.Resolve(true);
        }
    }

    public Promise<string> Login()
    {
        var promise = new Promise<string>();
        if (sdk is null)
        {
            Complete();
        }
        else
        {
            sdk.LogIn(permissions, Complete);
        }

        return promise;

        // Reached with or without a client. With no user id, whether from a missing client or an
        // unfinished login, the promise is rejected as cancelled.
        void Complete()
        {
            if (sdk?.LoggedInUserId is { } userId)
            {
                promise.Resolve(userId);
            }
            else
            {
                promise.Reject(new OperationCanceledException("User cancelled login"));
            }
        }
    }

    public void LogAppEvent(string eventName, Dictionary<string, object> parameters) =>
        sdk?.LogAppEvent(eventName, parameters);

    /// <summary>
    /// The amount is sent as text with two decimals, and the event goes through LogAppEvent, so it
    /// too is dropped without a client.
    /// </summary>
    public void SendPurchasedEvent(string productId, string currencyCode, float amount) =>
        LogAppEvent("fb_mobile_purchase", new()
        {
            ["fb_content_id"] = productId,
            ["fb_currency"] = currencyCode,
            [ValueEventField] = amount.ToString("0.00", CultureInfo.CurrentCulture),
        });
}
