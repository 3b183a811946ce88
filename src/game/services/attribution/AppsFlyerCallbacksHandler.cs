/*
 * Turns the attribution service's callbacks into stored state and events. The two conversion
 * callbacks replace the stored answer and then raise the matching event, so a caller may either
 * read the properties or subscribe and wait. The remaining callbacks, on receipts, billing and app
 * opening, only write to the log.
 */
namespace Skidova.Game.Services;

/// <summary>Receives the attribution service's callbacks, which it names, and keeps the last answer.</summary>
public sealed class AppsFlyerCallbacksHandler : Component
{
    private const string Got = "AppsFlyerTrackerCallbacks:: got ";

    public event Action<string>? ConversionDataReceived;

    public event Action<string>? ConversionDataReceivedError;

    /// <summary>
    /// At most one of this and ConversionDataError is set; both are null until the first answer.
    /// </summary>
    public string? ConversionData { get; private set; }

    public string? ConversionDataError { get; private set; }

    public void didReceiveConversionData(string conversionData)
    {
        (ConversionData, ConversionDataError) = (conversionData, null);
        // Raised after the properties are set, so a subscriber that reads them sees the new
        // answer.
        ConversionDataReceived?.Invoke(conversionData);
    }

    public void didReceiveConversionDataWithError(string error)
    {
        (ConversionData, ConversionDataError) = (null, error);
        ConversionDataReceivedError?.Invoke(error);
    }

    public void didFinishValidateReceipt(string result) =>
        Log.Default.LogInfo(Got + "didFinishValidateReceipt  = {0}", result);

    public void didFinishValidateReceiptWithError(string error) =>
        Log.Default.LogError(Got + "idFinishValidateReceiptWithError error = {0}", error);

    public void onAppOpenAttribution(string result) => Log.Default.LogInfo(Got + "onAppOpenAttribution  = {0}", result);

    public void onAppOpenAttributionFailure(string error) =>
        Log.Default.LogError(Got + "onAppOpenAttributionFailure error = {0}", error);

    public void onInAppBillingSuccess() => Log.Default.LogInfo(Got + "onInAppBillingSuccess success");

    public void onInAppBillingFailure(string error) =>
        Log.Default.LogError(Got + "onInAppBillingFailure error = {0}", error);
}
