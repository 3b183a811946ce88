/*
 * Gathers the window openings that need a context and a model built from the subsystem provider,
 * so callers pass just the provider. Each call makes a new context, and a new model unless the
 * caller brings one.
 */
namespace Skidova.Game.Lobby;

/// <summary>Opens the windows that several parts of the lobby lead to.</summary>
internal static class LobbyWindows
{
    public static void ShowRateUs(ISubsystemProvider provider) =>
        UIManager.Instance.ShowWindow(
            UIWindowType.RateUsWindow, new RateUsWindowContext(new RateUsWindowModel(provider)));

    /// <summary>
    /// By default this opens the first page, index 0, as seen from the lobby. A caller elsewhere
    /// must pass isLobby as false.
    /// </summary>
    public static void ShowSettings(ISubsystemProvider provider, bool isLobby = true, int page = 0) =>
        UIManager.Instance.ShowWindow(
            UIWindowType.SettingsWindow, new SettingsWindowContext(new SettingsWindowModel(provider), isLobby, page));

    public static void ShowAvailableCars(ISubsystemProvider provider) =>
        UIManager.Instance.ShowWindow(
            UIWindowType.AvailableCarsInfoWindow,
            new AvailableCarsInfoWindowContext(new AvailableCarsInfoWindowModel(provider)));

    public static void ShowFuse(ISubsystemProvider provider) =>
        UIManager.Instance.ShowWindow(UIWindowType.FuseWindow, new FuseWindowContext(new FuseWindowModel(provider)));

    public static void ShowFortune(ISubsystemProvider provider) => ShowFortune(CreateFortuneModel(provider));

    /// <summary>
    /// Takes a ready model, so a caller can create one with CreateFortuneModel, keep hold of it and
    /// open the window with that same instance.
    /// </summary>
    public static void ShowFortune(FortunePopupWindowModel model) =>
        UIManager.Instance.ShowWindow(UIWindowType.FortunePopupWindow, new FortunePopupWindowContext(model));

    /// <summary>The lucky wheel as the lobby offers it, with the lobby's advert placement.</summary>
    public static FortunePopupWindowModel CreateFortuneModel(ISubsystemProvider provider) => new(
        provider,
        UIWindowType.MainWindow,
        ContentManager.Instance.Map.SettingsData.advertSettings.metaAdvertPlacementId);
}
