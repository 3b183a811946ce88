/*
 * Watches the player's ban flag and opens the blocked dialog when it is set. Init hooks two
 * triggers, the lobby's load event and a change of the flag, and both end in SetBanState, which
 * passes the window on to the engine thread. The dialog's button opens the support address with
 * the player's id filled in. Deinit takes off both hooks.
 */
using System.Globalization;

namespace Skidova.Game.MetaModel;

/// <summary>Shows a banned player the blocked dialog, once for each visit to the lobby.</summary>
public sealed class BanSystem : ISubsystem
{
    private EngineThread engineThread = null!;
    private PlayerModel playerModel = null!;
    private bool isBanned;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        playerModel = subsystemProvider.GetSubsystem<GameplayModel>().PlayerModel;
        EventsManager.Instance.GetEvent<LobbyLoadedEvent>().Subscribe(CheckBanState);
        playerModel.IsBanned.Changed += BanStateChanged;
    }

    public void Deinit()
    {
        EventsManager.Instance.GetEvent<LobbyLoadedEvent>().Unsubscribe(CheckBanState);
        playerModel.IsBanned.Changed -= BanStateChanged;
    }

    private void CheckBanState() => SetBanState(playerModel.IsBanned);

    private void BanStateChanged(bool old, bool now) => SetBanState(now);

    private void SetBanState(bool banned)
    {
        // The lobby asks on the main thread, and a push on the network thread.
        if (banned && !Interlocked.Exchange(ref isBanned, true))
        {
            // Exchange returns the value from before the call, so if two threads report a ban
            // together, the one that gets false opens the window and the other gets true and
            // stops.
            engineThread.ExecuteOnEngineThread(ShowBlockedWindow);
        }
    }

    private void ShowBlockedWindow()
    {
        var model = new BlockedDialogWindowModel { ButtonAction = BlockedWindowClickAction };
        UIManager.Instance.ShowWindow(UIWindowType.BlockedDialogWindow, new BlockedDialogWindowContext(model), false);
    }

    private void BlockedWindowClickAction()
    {
        var address = ContentManager.Instance.Map.SettingsData.commonSettings.banSupportUrl;
        Application.OpenUrl(string.Format(CultureInfo.InvariantCulture, address, playerModel.Profile.Id));
    }
}
