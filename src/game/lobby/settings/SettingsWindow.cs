/*
 * Joins the settings pages into one window. Init gives the flips the shared model, then starts the
 * flipper, whose events call Appear and Disappear on the page with the same index. The context
 * decides the tabs: the lobby shows the account tab and a battle shows the exit tab instead.
 * DeInit shuts the pages down and takes back the subscriptions made in Init.
 */
namespace Skidova.Game.Lobby;

/// <summary>The frame of the settings pages. Whatever covers or closes it stores the preferences.</summary>
public sealed class SettingsWindow : WindowView<SettingsWindowContext>
{
    /// <summary>
    /// One caption key for each tab, in the page order of SettingsLayout.Build.
    /// </summary>
    private static readonly string[] ButtonCodes =
    [
        "window_settings_effect_buttonlabel",
        "window_settings_control_buttonlabel",
        "window_settings_support_buttonlabel",
        "window_settings_account_buttonlabel",
        "window_settings_exit_buttonlabel",
    ];

    public required Button DropThroughButton { get; init; }

    public required Button CloseButton { get; init; }

    public required FlipperWidget Flipper { get; init; }

    public required List<FlipBase> Flips { get; init; }

    public required FlipperButton ControlsFlip { get; init; }

    public required FlipperButton AccountFlip { get; init; }

    public required FlipperButton ExitFlip { get; init; }

    public required SceneObject SupportNotification { get; init; }

    /// <summary>Draw the eye to the badge, each started again as it ends.</summary>
    public required List<UIAnimationBase> NotificationAnimators { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(SettingsWindowContext context)
    {
        var model = context.Model;
        Window.SetAsyncClose(() => Promise.All(Flips.Select(flip => flip.AsyncDeInit())));
        Flips.ForEach(flip => flip.Init(model));
        // Flips and handlers are ready before Flipper.Init, so if opening the first page raises
        // Flipped, Appear meets a flip that already has its model.
        Flipper.Flipped += OnFlipped;
        Flipper.Closed += OnFlipClosed;
        Flipper.Init(context.FlipIndex, ButtonCodes);
        ExitFlip.Object.SetActive(!context.IsLobby);
        AccountFlip.Object.SetActive(context.IsLobby);
        ControlsFlip.Interactible = false;
        DropThroughButton.Clicked += model.CloseWindow;
        CloseButton.Clicked += model.CloseWindow;
        model.NotificationStateChanged += SupportNotification.SetActive;
        // Asked only after the badge has subscribed, so even an immediate answer reaches it.
        model.CheckForSupportUpdates();
        NotificationAnimators.ForEach(animation => animation.Loop());
    }

    protected override void DeInit()
    {
        var model = Context.Model;
        // This save comes before the flips write their values; GeneralFlip and ControlFlip save
        // again in their own DeInit.
        model.DeInit();
        Flips.ForEach(flip => flip.DeInit());
        Flipper.Flipped -= OnFlipped;
        Flipper.Closed -= OnFlipClosed;
        Flipper.DeInit();
        DropThroughButton.Clicked -= model.CloseWindow;
        CloseButton.Clicked -= model.CloseWindow;
        model.NotificationStateChanged -= SupportNotification.SetActive;
        NotificationAnimators.ForEach(animation => animation.StopAnimation());
    }

    protected override void OnFrame() => NotificationAnimators.ForEach(animation => animation.UpdateAnimation());

    private void OnFlipped(int page) => Flips[page].Appear();

    private void OnFlipClosed(int page) => Flips[page].Disappear();
}
