/*
 * Holds the rules of a rename: whether it is free or affordable, whether a name is acceptable, and
 * whether one has already been sent. The view calls ValidateNick first and ChangeNick after it, as
 * ChangeNick sends what it is given without checking. The last promise is kept as the state behind
 * IsNickSent, so a refused rename opens the way for another try.
 */
using System.Text.RegularExpressions;

namespace Skidova.Game.Lobby;

/// <summary>Checks a new name, knows what it costs, and sends it.</summary>
public sealed class ChangeNickPopupWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    private readonly PlayerModel playerModel = provider.GetSubsystem<GameplayModel>().PlayerModel;
    private readonly MetaGameplayServer metaGameplay = provider.GetSubsystem<GameplayModel>().MetaGameplay;
    private readonly EngineThread engineThread = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly ChangeNickSettings settings = ContentManager.Instance.Map.SettingsData.changeNickSettings;
    private readonly SoundSystem soundSystem = provider.GetSubsystem<SoundSystem>();
    private readonly CurrencyPopupSystem currencyPopupSystem = provider.GetSubsystem<CurrencyPopupSystem>();
    /// <summary>
    /// Null until the first rename. Pending and resolved promises both block another one, while
    /// null and rejected do not.
    /// </summary>
    private Promise? lastRename;

    public string CurrentNick => playerModel.Profile.Name;

    /// <summary>The money type and amount of a paid rename.</summary>
    public KeyValuePair<int, int> Price => settings.cost.First();

    /// <summary>
    /// With 1 free attempt, a counter of 0 makes the rename free and a counter of 1 makes it paid.
    /// </summary>
    public bool EnoughFreeTrialsToChangeNick => playerModel.Stats.ChangeNameCounter < settings.freeAttempts;

    public bool EnoughResourcesToChangeNick => playerModel.Inventory.GetMoneyAmount(Price.Key) >= Price.Value;

    /// <summary>Whether a rename is on its way or done. Another one would be paid for again.</summary>
    public bool IsNickSent => lastRename is { State: not PromiseState.Rejected };

    /// <param name="errorMessage">The key of the reason; empty for a good name.</param>
    public bool ValidateNick(string? nick, out string errorMessage)
    {
        // The first matching arm wins, so the null check must stay ahead of those that read
        // Length. Both limits are inclusive: with limits of 3 and 16, names of 3 and 16 characters
        // pass, while 2 and 17 do not. IsMatch accepts a match anywhere in the name, so the
        // expression needs its own anchors to cover the whole of it.
        errorMessage = nick switch
        {
            null or "" => "change_nick_empty_not_allowed",
            _ when nick == CurrentNick => "change_nick_same_nick",
            _ when nick.Length < settings.validationBottomLimit => "change_nick_too_short",
            _ when nick.Length > settings.validationUpLimit => "change_nick_too_long",
            _ when !Regex.IsMatch(nick, settings.validationExpression) => "change_nick_forbidden_letters",
            _ => "",
        };
        return errorMessage.Length == 0;
    }

    /// <summary>Rejected with the same message whether the server refused or could not be reached.</summary>
    public Promise ChangeNick(string nick)
    {
        // The field is set before the request starts, so IsNickSent is true at once. Settle uses
        // the local variable and therefore settles the promise of its own call, even if the field
        // has since been replaced.
        var rename = lastRename = new Promise();
        // A failed outcome and an answer of false both become a refusal without a cause. An
        // exception takes the second path and is kept as the inner exception.
        engineThread
            .RunRequest(() => metaGameplay.RequestChangeName(nick), outcome => outcome is { Failed: false, Value: true })
            .Done(succeeded => Settle(succeeded ? null : Refusal(null)), cause => Settle(Refusal(cause)));
        return rename;

        void Settle(Exception? refusal)
        {
            if (refusal is null)
            {
                rename.Resolve();
            }
            else
            {
                rename.Reject(refusal);
            }
        }
    }

    public void OpenCurrencyWindow() => currencyPopupSystem.OpenCurrencyWindow(Price.Key);

    public void PlayClickSound() => Play(SoundSystem.CommonWidgetClick);

    public void PlayHintSound() => Play(SoundSystem.CommonWidgetLockedClick);

    private static InvalidOperationException Refusal(Exception? cause) =>
        new($"[{nameof(ChangeNickPopupWindowModel)}] Unable to change nick", cause);

    private void Play(int soundId) => soundSystem.GetSoundHandler(soundId).Play();
}
