/*
 * Passes a developer's input on to a LoginWindowModel and shows the model's state in the controls.
 * OnCreated subscribes the handlers, which look up the model field at every call, so they do
 * nothing while no model is set. OnWindowOpen takes the model from the context, and OnWindowClosed
 * lets go of it.
 */
namespace Skidova.Game.Flow;

/// <summary>Where a developer chooses the flavour, the entry point and the account before loading begins.</summary>
public sealed class LoginWindow : WindowView
{
    private LoginWindowModel? model;

    public required Button ContinueButton { get; init; }

    public required Button CreateNewUserButton { get; init; }

    public required DropDown ConfigDropdown { get; init; }

    public required Button ChangeConfigButton { get; init; }

    public required DropDown EntryPointDropdown { get; init; }

    public required Button ChangeEntryPointButton { get; init; }

    public required ToggleWidget SkipTutorialToggle { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        ContinueButton.Clicked += () => model?.Continue();
        CreateNewUserButton.Clicked += () => model?.CreateNewUser();
        ChangeConfigButton.Clicked += () => model?.ChangeConfiguration();
        // Handlers run in the order of subscription, so the model has already stepped when Refill
        // reads it.
        ChangeConfigButton.Clicked += Refill;
        ChangeEntryPointButton.Clicked += () => model?.ChangeEntryPoint();
        ChangeEntryPointButton.Clicked += Refill;
        ConfigDropdown.ValueChanged += index => model?.SetConfiguration(index);
        EntryPointDropdown.ValueChanged += index => model?.SetEntryPoint(index);
        SkipTutorialToggle.StateChanged += skip => model?.SetSkipTutoiral(skip);
    }

    protected override void OnWindowOpen()
    {
        // The field stays null while the controls are filled, so a change event raised by the
        // filling cannot overwrite the stored choice.
        model = null;
        var opened = (Window.Context as Context)?.Model
            ?? throw new InvalidOperationException("Invalid window context in OnWindowOpen.");
        ConfigDropdown.SetOptions(opened.GetConfigurations());
        EntryPointDropdown.SetOptions(opened.GetEntryPoints());
        SkipTutorialToggle.Init(opened.SkipTutorial);
        model = opened;
        Refill();
    }

    protected override void OnWindowShown(bool byPopup) => Refill();

    protected override void OnWindowClosed()
    {
        model = null;
        SkipTutorialToggle.DeInit();
    }

    /// <summary>
    /// Both numbers are read from the model before either list is set, so a ValueChanged raised by
    /// the first assignment cannot alter the second.
    /// </summary>
    private void Refill()
    {
        if (model is not null)
        {
            (ConfigDropdown.Value, EntryPointDropdown.Value) = (model.CurrentConfiguration, model.CurrentEntryPoint);
        }
    }

    /// <summary>Opens the login window.</summary>
    public sealed class Context(LoginWindowModel model) : UIContext
    {
        public LoginWindowModel Model => model;
    }
}
