namespace Skidova.Game.Cheats;

/// <summary>Changes the avatar, the name and the experience, and signs in with the testers' codes.</summary>
public sealed class ProfileCheatGroup : LobbyCheatGroup
{
    private const int AvatarIdRange = 256;

    private readonly InputTextCheatData nameTextInputData = new("Name:", Player.Profile.Name, static _ => { });

    public ProfileCheatGroup()
        : base("Profile")
    {
        var login = Systems.PlatformLogin;
        AddCounter("AvatarId:", Player.Profile.AvatarId, static id => ChangeAvatar(id % AvatarIdRange));
        AddCheat(nameTextInputData);
        AddButton("Change name", ChangeName);
        AddText("Platform Login Provider", login.ProviderName);
        AddText("Signed In (reopen cheats to update)", login.IsSignedIn ? "Yes" : "No");
        AddButton("Try Valid Sign In", static () => SignIn(ServiceSettings.ValidUserAuthCode));
        if (login.ProviderId == DummyLogin.DevelopmentProviderId)
        {
            AddButton("Try Invalid Sign In", static () => SignIn(ServiceSettings.InvalidUserAuthCode));
        }

        AddCounter("Experience:", Player.Profile.Experience, SetExperience);
    }

    private static void ChangeAvatar(int id) =>
        Send($"AvatarId sending: {id}", () => MetaServer.RequestChangeAvatarId(id), "AvatarId changed result");

    private static void SetExperience(int experience)
    {
        var delta = int.CreateSaturating((long)experience - Player.Profile.Experience.Value);
        Send(
            "Experience change sending",
            async () => await MetaServer.RequestCheatXpAdd(delta),
            "Experience changed result");
    }

    private static void SignIn(string code)
    {
        if (Systems.PlatformLogin.IsSignedIn)
        {
            Report("Already signed in.");
            return;
        }

        RunTask(() =>
        {
            Report("Trying to sign in with a debug code.");
            DummyLogin.AuthCode = code;
            Systems.PlatformLogin.SignIn(silent: false);
            return Task.CompletedTask;
        });
    }

    private void ChangeName()
    {
        var name = nameTextInputData.Parameter<string>(InputTextCheatData.CurrentValuePackingKey);
        Send($"ChangeName sending: {name}", () => MetaServer.RequestChangeName(name), "ChangeName changed result");
    }
}
