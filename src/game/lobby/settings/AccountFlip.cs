/*
 * Runs the settings page for language, sign-in and the community link. OnInit fills the language
 * list and subscribes to the controls and the login subsystem, and DeInit takes those
 * subscriptions back. A click on the sign-in button never sets the indicator itself: SwitchSignIn
 * only asks for the change, and the login events or the next Appear refresh the toggle.
 */
namespace Skidova.Game.Lobby;

/// <summary>Language, sign-in and the community page.</summary>
public sealed class AccountFlip : LobbyFlip<SettingsWindowModel>
{
    public required DropWidget LanguageDropWidget { get; init; }

    public required Button ResetButton { get; init; }

    /// <summary>Only shows whether the player is signed in.</summary>
    public required Toggle GpToggle { get; init; }

    public required Button GpActivationButton { get; init; }

    public required Button FacebookButton { get; init; }

    private PlatformLoginSubsystem Login => Model.SubsystemProvider.GetSubsystem<PlatformLoginSubsystem>();

    public override void Appear() => RefreshIndicator();

    public override void DeInit()
    {
        LanguageDropWidget.DeInit();
        LanguageDropWidget.SelectionChanged -= Model.SetLanguage;
        ResetButton.Clicked -= Reset;
        GpActivationButton.Clicked -= SwitchSignIn;
        FacebookButton.Clicked -= Model.OpenFacebook;
        Login.SignedIn -= RefreshIndicator;
        Login.SignedOut -= RefreshIndicator;
    }

    protected override void OnInit()
    {
        LanguageDropWidget.Init(Model.GetAvailableLanguages(), Model.GetCurrentLanguageIndex());
        // Subscribed after Init, so that whatever the list selects while it is being filled does
        // not change the language.
        LanguageDropWidget.SelectionChanged += Model.SetLanguage;
        ResetButton.Clicked += Reset;
        GpActivationButton.Clicked += SwitchSignIn;
        FacebookButton.Clicked += Model.OpenFacebook;
        Login.SignedIn += RefreshIndicator;
        Login.SignedOut += RefreshIndicator;
    }

    private void RefreshIndicator() => GpToggle.IsOn = Login.IsSignedIn;

    private void SwitchSignIn()
    {
        if (Login.IsSignedIn)
        {
            Login.SignOut();
        }
        else
        {
            Login.SignIn(silent: false);
        }
    }

    private void Reset()
    {
        // The list is built anew around the default index, and the language is then applied by
        // hand from the index it ended up with, so the change does not depend on Init raising
        // SelectionChanged.
        LanguageDropWidget.DeInit();
        LanguageDropWidget.Init(Model.GetAvailableLanguages(), Model.GetDefaultLanguageIndex());
        Model.SetLanguage(LanguageDropWidget.CurrentIndex);
    }
}
