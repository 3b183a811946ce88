namespace Skidova.Game.Services;

/// <summary>
/// The keys and addresses of the platform services. They belong to a deployment, so each is read from an
/// environment variable and none is built in.
/// </summary>
public static class ServiceSettings
{
    public const string SignInTokenVariable = "SKIDOVA_SIGN_IN_TOKEN";

    /// <summary>Any address on the player's backend. The analytics inputs are relative to it.</summary>
    public static Uri? Backend { get; set; }

    public static string SignInToken => Read(SignInTokenVariable);

    /// <summary>The testers' codes for the sign-in cheats: the backend accepts one and refuses the other.</summary>
    public static string ValidUserAuthCode => Read("SKIDOVA_TESTER_CODE");

    public static string InvalidUserAuthCode => Read("SKIDOVA_REFUSED_TESTER_CODE");

    public static string LiveAnalyticsAddress => OnBackend(Read("SKIDOVA_ANALYTICS_LIVE", "/analytics"));

    public static string PreProdAnalyticsAddress =>
        OnBackend(Read("SKIDOVA_ANALYTICS_PREPROD", "/analytics?input=preprod"));

    public static string AloomaEndpoint => Read("SKIDOVA_PUSH_EVENTS_ADDRESS");

    public static string PnsEndpoint => Read("SKIDOVA_PUSH_USERS_ADDRESS");

    public static string AppsFlyerDevKey => Read("SKIDOVA_ATTRIBUTION_KEY");

    public static string AndroidAppId => Read("SKIDOVA_APPLICATION_ID", "com.morvan.skidova");

    public static string GameIdAndroid => Read("SKIDOVA_ADVERT_GAME_ID");

    public static SupportDeskAccount SupportDesk => new(
        Read("SKIDOVA_SUPPORT_SITE"), Read("SKIDOVA_SUPPORT_APPLICATION_ID"), Read("SKIDOVA_SUPPORT_CLIENT_ID"));

    private static string Read(string variable, string fallback = "") =>
        Environment.GetEnvironmentVariable(variable) ?? fallback;

    private static string OnBackend(string path) => Backend is null ? "" : new Uri(Backend, path).AbsoluteUri;
}
