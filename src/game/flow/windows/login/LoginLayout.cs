/*
 * Builds the widget tree of the login window and ties its controls to a LoginWindow component.
 * Build evaluates the tree first, and the out variables catch the controls on the way; With then
 * receives a component whose required properties are set from them. Choice makes the two rows that
 * pair a list with a button.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Flow;

/// <summary>The layout of the developers' login window, which is not translated.</summary>
internal static class LoginLayout
{
    [WindowLayout(UIWindowType.LoginWindow)]
    public static SceneObject Build() =>
        Window(UIWindowType.LoginWindow,
            Dialog(960,
                Heading("Developer login"),
                Choice("Flavour", out var flavours, out var nextFlavour),
                Choice("Entry point", out var entryPoints, out var nextEntryPoint),
                Row(Body("Skip the tutorial").Grow(), Switch(out var skip)),
                Row(
                    SecondaryButton(out var newUser, "New user").Fill(),
                    PrimaryButton(out var proceed, "Continue").Fill())))
        .With(new LoginWindow
        {
            ContinueButton = proceed,
            CreateNewUserButton = newUser,
            ConfigDropdown = flavours,
            ChangeConfigButton = nextFlavour,
            EntryPointDropdown = entryPoints,
            ChangeEntryPointButton = nextEntryPoint,
            SkipTutorialToggle = skip,
        });

    /// <summary>
    /// The fixed title width lets the lists of both rows start at the same place, while the list
    /// takes the room left over.
    /// </summary>
    private static SceneObject Choice(string title, out DropDown list, out Button next) =>
        Row(Body(title).Width(240), DropDown(out list).Grow(), IconButton(out next, "chevron_right"));
}
