/*
 * Builds the bar shared by full lobby windows and wires its buttons. Build makes the scene object
 * and hands out the component, which the owning window must pass through Init before use and
 * DeInit on closing. The window callbacks in between show or hide the money panel along with the
 * window.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The top line of the lobby's full windows: back, title, money, settings and home.</summary>
public sealed class LobbyTitleBar : WindowView
{
    private ISubsystemProvider provider = null!;
    /// <summary>
    /// Keeps the delegate that Init subscribed, whether the caller's or the default, so that DeInit
    /// removes that same one from the home button.
    /// </summary>
    private Action? homeReaction;

    public required Button BackButton { get; init; }

    public required Button HomeButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required CurrenciesPanel CurrenciesPanel { get; init; }

    /// <summary>
    /// The bar is created inside the chain because its buttons and panel exist only once TitleBar's
    /// arguments have been evaluated. The optional extra object is passed to TitleBar ahead of the
    /// settings button.
    /// </summary>
    public static SceneObject Build(string titleKey, out LobbyTitleBar bar, SceneObject? extra = null) => TitleBar(
            out _,
            out var back,
            out var home,
            CurrenciesPanel.Build(out var money),
            extra,
            IconButton(out var settings, "settings").Named("Settings"))
        .Localized(titleKey)
        .With(bar = new LobbyTitleBar
        {
            BackButton = back,
            HomeButton = home,
            SettingsButton = settings,
            CurrenciesPanel = money,
        });

    /// <param name="goHome">Replaces the plain return to the lobby.</param>
    public void Init(ISubsystemProvider subsystemProvider, Action? goHome = null)
    {
        (provider, homeReaction) = (subsystemProvider, goHome ?? HomeButtonHandler);
        CurrenciesPanel.Init(provider);
        BackButton.Clicked += BackButtonHandler;
        HomeButton.Clicked += homeReaction;
        SettingsButton.Clicked += SettingsButtonHandler;
    }

    public void DeInit()
    {
        CurrenciesPanel.Deinit();
        BackButton.Clicked -= BackButtonHandler;
        HomeButton.Clicked -= homeReaction;
        SettingsButton.Clicked -= SettingsButtonHandler;
    }

    protected override void OnWindowOpen() => CurrenciesPanel.SetIsHidden(false);

    protected override void OnWindowShown(bool byPopup) => CurrenciesPanel.SetIsHidden(false);

    protected override void OnWindowHidden(bool byPopup) => CurrenciesPanel.SetIsHidden(true);

    protected override void OnWindowClosed() => CurrenciesPanel.SetIsHidden(true);

    private void SettingsButtonHandler() => LobbyWindows.ShowSettings(provider);
}
