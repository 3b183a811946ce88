namespace Skidova.Core;

/// <summary>Why the game is about to load again. It selects the dialog that is shown first.</summary>
public enum ApplicationReloadContext
{
    NoContext,
    SilentlyReload,
    ErrorDownloadingEntryPointServerError,
    ErrorDownloadingEntryPointNoInternet,
    ServerMaintenance,
    GameUpdateRequired,
    NoEntryPoints,
    ErrorConnectingToServer,
    UserStateProviderInvalidState,
    ErrorReceivingUserModel,
    ErrorReceivingClientConfig,
    NetworkDisconnected,
    ErrorDownloadingContent,
    ServerError,
    LoginDataRejected,
    NewLogin,
}
