namespace Skidova.Game.Ui;

/// <summary>What the general dialog says and offers. Its texts are shown as they are given.</summary>
public sealed class GeneralDialogWindowModel(string headerText, string bodyText, bool isTopmost = false)
{
    /// <summary>For a button that only closes the dialog.</summary>
    public static readonly Action EmptyAction = static () => { };

    public string HeaderText { get; set; } = headerText;

    public string BodyText { get; set; } = bodyText;

    /// <summary>Draws the dialog above every window and overlay.</summary>
    public bool IsTopmost { get; set; } = isTopmost;

    public bool ShowYes { get; set; }

    public string? YesHeader { get; set; }

    public Action? YesAction { get; set; }

    public bool YesHidesWindow { get; set; }

    public bool ShowNo { get; set; }

    public string? NoHeader { get; set; }

    public Action? NoAction { get; set; }

    public bool NoHidesWindow { get; set; }

    public bool ShowCross { get; set; }

    public Action? CrossAction { get; set; }

    public bool ShowCoolBG { get; set; }

    public void SetYesFunction(string header, Action action, bool hideWindowOnPress = true) =>
        (YesHeader, YesAction, ShowYes, YesHidesWindow) = (header, action, true, hideWindowOnPress);

    public void SetNoFunction(string header, Action action, bool hideWindowOnPress = true) =>
        (NoHeader, NoAction, ShowNo, NoHidesWindow) = (header, action, true, hideWindowOnPress);

    public void SetCrossFunction(Action action) => (ShowCross, CrossAction) = (true, action);

    public void SetBG(bool isOn) => ShowCoolBG = isOn;

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
