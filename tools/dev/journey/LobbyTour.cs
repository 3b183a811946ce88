/*
 * Visits the lobby's screens with real clicks, checks what each visit changed, and clears away the
 * popups that come up between them. The stage methods start from the lobby, except UpgradeCar,
 * which needs the garage that EnterGarage leaves open. Open gets from the lobby to a screen, and
 * ReturnToLobby gets back by way of DismissUntil and Dismiss. The player's model is read before
 * and after an action to prove that the click had its effect.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;
using static Skidova.Dev.Visitor;
using Skidova.UI;

namespace Skidova.Dev;

/// <summary>The journey's round of the lobby's screens, by mouse.</summary>
internal sealed class LobbyTour(Visitor visitor, GameClient client)
{
    private const string Nickname = "rookie";

    /// <summary>A lobby that stays uncovered this long has no more popups waiting.</summary>
    private const float CalmSeconds = 1;

    /// <summary>
    /// Window types that Dismiss has no need to photograph. These three start in the set because
    /// stages take pictures of them; any other is added when it is first dismissed.
    /// </summary>
    private readonly HashSet<UIWindowType> noticed =
        [UIWindowType.LevelUpPopupWindow, UIWindowType.QuestsWindow, UIWindowType.ProfileWindow];

    private PlayerModel Player => client.Subsystems.GetSubsystem<GameplayModel>().PlayerModel;

    /// <summary>
    /// Reading this waits until the lobby is on top, and throws if it does not come in time.
    /// </summary>
    private MainWindow Lobby => visitor.WaitFor<MainWindow>();

    public void EnterGarage(Action photograph)
    {
        Open<GarageWindow>(Lobby.GarageButton);
        visitor.Linger();
        photograph();
    }

    public void UpgradeCar(Action photograph)
    {
        var garage = visitor.WaitFor<GarageWindow>();
        // Kept from before the purchase, since the same model is read again below and must be
        // exactly one grade higher.
        var grade = garage.SelectedCarModel!.CurrentGrade;
        var popup = visitor.Open<TierUpgradePopupWindow>(garage.ControlsWidget.UpgradeButton);
        visitor.Linger();
        photograph();
        visitor.Open<GarageWindow>(popup.TapButton);
        Expect(garage.SelectedCarModel.CurrentGrade == grade + 1);
        var configuration = visitor.Open<ConfigWindow>(garage.ControlsWidget.RebalanceButton);
        visitor.Notice("configuration");
        visitor.Open<MainWindow>(configuration.Header.HomeButton);
    }

    public void BuyCredits(Action photograph)
    {
        var bank = Open<BankWindow>(Lobby.BankWidget);
        photograph();
        var credits = Player.Inventory.GetMoneyAmount(MoneyType.Soft);
        // The tab may open before its offers are there, so the click counts only once a first
        // offer exists and can be reached. That makes the index 0 below valid.
        visitor.Click(bank.SoftTab, () => bank.SoftScreen.Views is [var first, ..] && Finger.CanReach(first.Object));
        visitor.Linger();
        visitor.Open<ChestRewardPopupWindow>(bank.SoftScreen.Views[0].BuyButton);
        Expect(Player.Inventory.GetMoneyAmount(MoneyType.Soft) > credits);
        ReturnToLobby();
        Glance<FortunePopupWindow>(Lobby.ViewButton);
        Glance<BankWindow>(Lobby.Object.GetInChildren<HardWidget>()!.Object.GetAllInChildren<Button>().Last());
    }

    public void ClaimQuests(Action photograph)
    {
        Open<QuestsWindow>(Lobby.QuestsButton.Button);
        photograph();
        var rows = Top<DailyMissionsFlip>()!.DailyMissionViews.Select(row => row.ControlSection);
        // With no reward to take, the claim is skipped and the stage still passes.
        if (rows.FirstOrDefault(row => Finger.CanReach(row.TakeButton.Object)) is { } earned)
        {
            visitor.Open<ChestRewardPopupWindow>(earned.TakeButton);
        }

        ReturnToLobby();
        Glance<MailWindow>(Lobby.MailButton);
    }

    public void ChangeName(Action photograph)
    {
        var popup = visitor.Open<ChangeNickPopupWindow>(Open<ProfileWindow>(Lobby.ProfileButton).ChangeNickButton);
        var field = popup.ChangeNickField;
        // Typed keys go to whatever has the focus, so the field must have it first.
        visitor.Click(field, () => KeyboardFocus.Current == field);
        // One Backspace goes out before each frame until the old name is gone; any rest of it
        // would spoil the exact comparison below.
        visitor.WaitUntil(() => field.Text.Length == 0, () => visitor.Input.Tap(Key.Backspace));
        visitor.Linger();
        visitor.Input.Type(Nickname);
        visitor.WaitUntil(() => field.Text == Nickname);
        visitor.Notice("nickname");
        visitor.Open<ProfileWindow>(popup.FreeChangeButton);
        // The window can be back before the model has the new name, so the model is waited for as
        // well.
        visitor.WaitUntil(() => Player.Profile.Name.Value == Nickname);
        photograph();
        ReturnToLobby();
    }

    public void ChangeSettings(Action photograph)
    {
        var settings = Open<SettingsWindow>(Lobby.SettingsButton);
        var volume = PreferencesHolder.Instance.MusicSoundLevel;
        var slider = Top<GeneralFlip>()!.MusicLevelSlider.RectTransform.ScreenRect;
        // The new level is kept in DescribeProgress, and so is a text in the chosen language. The
        // restart therefore checks both settings.
        visitor.Insist(TurnDown, () => PreferencesHolder.Instance.MusicSoundLevel < volume);
        photograph();

        var languages = settings.Flips.OfType<AccountFlip>().Single().LanguageDropWidget;
        visitor.Reveal(settings.AccountFlip.ActionButton, languages.ElementSelector);
        var caption = settings.AccountFlip.ButtonLabelText.Text;
        // An index into the list of languages, chosen to differ from the system's, so that the
        // caption is sure to change.
        var other = Device.SystemLanguage == "ru" ? 0 : 1;
        visitor.Insist(ChooseTheOtherLanguage, () => settings.AccountFlip.ButtonLabelText.Text != caption);
        visitor.Notice("language");
        visitor.Open<MainWindow>(settings.CloseButton);

        bool TurnDown()
        {
            // A third of the width left of the centre is a sixth of the way along: on a slider
            // from 600 to 900, the click lands at 650.
            visitor.Input.Click(slider.Center - new Vector2(slider.Size.X / 3, 0));
            return true;
        }

        bool ChooseTheOtherLanguage() =>
            visitor.TryClick(languages.ElementAnchor.GetAllInChildren<DropWidgetElement>().ElementAtOrDefault(other))
            || visitor.TryClick(languages.ElementSelector);
    }

    /// <summary>Closes whatever is open over the lobby, and whatever that brings up in turn.</summary>
    public void ReturnToLobby()
    {
        visitor.WaitUntil(() => client.IsInLobby);
        var coveredAt = Time.Now;
        DismissUntil(IsCalm);

        bool IsCalm()
        {
            // Moves on with the clock while something covers the lobby. If a popup comes after 0.6
            // seconds and goes at second 3, calm is reached just after second 4.
            coveredAt = Top<MainWindow>() is null ? Time.Now : coveredAt;
            return Time.Now > coveredAt + CalmSeconds;
        }
    }

    public void DismissUntil(Func<bool> isDone)
    {
        while (true)
        {
            // The caller's condition is asked before anything is dismissed, so a window that it
            // waits for stays open. It is asked in every frame, which IsCalm relies on.
            visitor.WaitUntil(() => isDone() || Top<MainWindow>() is null, what: "a window over the lobby");
            if (isDone())
            {
                return;
            }

            Dismiss();
        }
    }

    /// <summary>
    /// Buttons of the windows that are left by a click. Null means that Dismiss uses Escape.
    /// </summary>
    private static Button? WayOut() =>
        Top<LevelUpPopupWindow>()?.TapButton
        ?? Top<ChestRewardPopupWindow>()?.TapButton
        ?? Top<BattleResultWindow>()?.ExitButton
        ?? Top<FortunePopupWindow>()?.CloseButton;

    private void Dismiss()
    {
        var window = UIManager.Instance.TopWindow;
        if (window is not null && noticed.Add(window.WindowType))
        {
            visitor.Linger();
            visitor.Notice($"{window.WindowType}");
        }

        // A chest shows its rewards one by one in the same window.
        if (WayOut() is { } button)
        {
            visitor.Click(button, () => UIManager.Instance.TopWindow != window);
        }
        else
        {
            visitor.Press(Key.Escape, () => UIManager.Instance.TopWindow != window);
        }
    }

    /// <summary>Opens a screen of the lobby, even if a late popup gets in the way first.</summary>
    private T Open<T>(Component button)
        where T : Component
    {
        while (true)
        {
            // Waits only for the lobby to be covered, by whatever it may be. If that is not the
            // wanted window, it is dismissed and the click is made again, whereas Visitor.Open
            // would go on waiting for its window.
            visitor.Click(button, () => Top<MainWindow>() is null, typeof(T).Name);
            visitor.Linger();
            if (Top<T>() is { } window)
            {
                return window;
            }

            ReturnToLobby();
        }
    }

    private void Glance<T>(Component button)
        where T : Component
    {
        Open<T>(button);
        ReturnToLobby();
    }
}
