/*
 * Holds the login choice while it is edited and hands it to a callback when the developer goes on.
 * UserData is a struct, so the setters change this model's own copy and the giver's stays as it
 * was. Continue and CreateNewUser both end in Submit, which differs only in the reset flag.
 */
namespace Skidova.Game.Flow;

/// <summary>A developer's choice of flavour, entry point and account.</summary>
public sealed class LoginWindowModel(
    Action<LoginWindowModel.UserData> loginDataCallback, LoginWindowModel.UserData userData)
{
    private readonly Action<UserData> onUserInput = Check.ArgumentNotNull(loginDataCallback);

    public int CurrentConfiguration => userData.Configuration;

    public int CurrentEntryPoint => userData.EntryPoint;

    public bool SkipTutorial => userData.SkipTutorial;

    public List<string> GetConfigurations() => [.. userData.Configurations.Select(flavour => flavour.Name)];

    public List<string> GetEntryPoints() => [.. userData.EntryPoints.Select(entryPoint => entryPoint.Name)];

    public void SetConfiguration(int index) => userData.Configuration = index;

    public void SetEntryPoint(int index) => userData.EntryPoint = index;

    public void SetSkipTutoiral(bool skip) => userData.SkipTutorial = skip;

    /// <summary>
    /// Steps to the next entry and wraps round: with three flavours, index 2 gives (2 + 1) % 3 = 0.
    /// The array must not be empty, since a remainder by zero throws.
    /// </summary>
    public void ChangeConfiguration() => SetConfiguration((CurrentConfiguration + 1) % userData.Configurations.Length);

    public void ChangeEntryPoint() => SetEntryPoint((CurrentEntryPoint + 1) % userData.EntryPoints.Length);

    public void Continue() => Submit(resetUser: false);

    public void CreateNewUser()
    {
        // The preferences are cleared first, so the callback already finds them empty.
        PreferencesHolder.Instance.Clear();
        Submit(resetUser: true);
    }

    private void Submit(bool resetUser)
    {
        // The flag is set on a copy made by the with expression, so the model's own data keeps its
        // value.
        onUserInput(userData with { ResetUserRequested = resetUser });
        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
    }

    /// <summary>The choice. The two numbers are indexes into the two lists.</summary>
    public record struct UserData(
        int Configuration,
        int EntryPoint,
        FlavourConfiguration[] Configurations,
        EntryPointConfiguration[] EntryPoints,
        bool SkipTutorial,
        bool ResetUserRequested = false)
    {
        /// <summary>
        /// IndexOf gives -1 when the active entry is not in its list, and Max turns that into 0,
        /// the first entry.
        /// </summary>
        public static UserData From(LocalConfiguration stored) => new(
            Math.Max(0, Array.IndexOf(stored.Flavours, stored.ActiveFlavour)),
            Math.Max(0, Array.IndexOf(stored.EntryPoints, stored.ActiveEntryPoint)),
            stored.Flavours,
            stored.EntryPoints,
            stored.SkipTutorial);
    }
}
