/*
 * Builds the lobby's cheat page for the player's profile. The constructor registers the controls,
 * and nothing is sent until one of them runs its callback. Avatar, name and experience changes go
 * through Send to the meta server, while the sign-in buttons drive the platform login. The sign-in
 * texts are computed once, while the group is built, so a later sign-in shows only in a newly
 * built group.
 */
namespace Skidova.Game.Cheats;

/// <summary>Changes the avatar, the name and the experience, and signs in with the testers' codes.</summary>
public sealed class ProfileCheatGroup : LobbyCheatGroup
{
    private const int AvatarIdRange = 256;

    private readonly PlayerModel playerModel = Player;
    private readonly MetaGameplayServer metaServer = MetaServer;
    private readonly PlatformLoginSubsystem platformLogin = Systems.PlatformLogin;
    private readonly InputTextCheatData nameTextInputData;

    public ProfileCheatGroup()
        : base("Profile")
    {
        // The callback does nothing because typing must not send a request; ChangeName reads the
        // text from this data when its button is pressed.
        nameTextInputData = new("Name:", playerModel.Profile.Name, static _ => { });
        // The remainder wraps large ids round: 255 stays 255, 256 becomes 0 and 300 becomes 44.
        AddCounter("AvatarId:", playerModel.Profile.AvatarId, id => ChangeAvatar(id % AvatarIdRange));
        AddCheat(nameTextInputData);
        AddButton("Change name", ChangeName);
        AddText("Platform Login Provider", platformLogin.ProviderName);
        AddText("Signed In (reopen cheats to update)", platformLogin.IsSignedIn ? "Yes" : "No");
        AddButton("Try Valid Sign In", () => SignIn(ValidUserAuthCode));
        if (platformLogin.ProviderId == DummyLogin.DevelopmentProviderId)
        {
            AddButton("Try Invalid Sign In", () => SignIn(InvalidUserAuthCode));
        }

        AddCounter("Experience:", playerModel.Profile.Experience, SetExperience);
    }

    /// <summary>A tester's code that the backend accepts; it comes with the developer settings.</summary>
    public static string ValidUserAuthCode => ServiceSettings.ValidUserAuthCode;

    /// <summary>A tester's code that the backend refuses.</summary>
    public static string InvalidUserAuthCode => ServiceSettings.InvalidUserAuthCode;

    private void ChangeAvatar(int id) =>
        Send($"AvatarId sending: {id}", () => metaServer.RequestChangeAvatarId(id), "AvatarId changed result");

    private void SetExperience(int experience)
    {
        // The counter holds a total but the server takes a difference: with 500 in the profile,
        // entering 650 sends 150 and entering 400 sends -100. The profile is read at the moment of
        // sending, so repeated changes start from its current value. Subtracting as long and then
        // saturating clamps an extreme difference to the int range instead of letting it wrap.
        var delta = int.CreateSaturating((long)experience - playerModel.Profile.Experience.Value);
        Send(
            "Experience change sending",
            async () => await metaServer.RequestCheatXpAdd(delta),
            "Experience changed result");
    }

    private void SignIn(string code)
    {
        if (platformLogin.IsSignedIn)
        {
            Report("Already signed in.");
            return;
        }

        RunTask(() =>
        {
            Report("Trying to sign in with a debug code.");
            // Set before SignIn is called, so that the code is in place when the sign-in starts.
            DummyLogin.AuthCode = code;
            platformLogin.SignIn(silent: false);
            // The task ends as soon as SignIn returns, so its completion says nothing about the
            // outcome.
            return Task.CompletedTask;
        });
    }

    private void ChangeName()
    {
        var name = nameTextInputData.Parameter<string>(InputTextCheatData.CurrentValuePackingKey);
        Send($"ChangeName sending: {name}", () => metaServer.RequestChangeName(name), "ChangeName changed result");
    }
}
