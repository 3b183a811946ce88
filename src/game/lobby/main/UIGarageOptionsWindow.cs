namespace Skidova.Game.Lobby;

/// <summary>An options sheet whose entries only trace that they were pressed. No screen opens it.</summary>
public sealed class UIGarageOptionsWindow : Component
{
    public Button? OptionsButton { get; init; }

    public bool isShowing => Object.ActiveSelf;

    public void show() => Object.SetActive(true);

    public void hide() => Object.SetActive(false);

    public void onAboutButtonPressed() => EngineConsole.Info(nameof(onAboutButtonPressed));

    public void onNameButtonPressed() => EngineConsole.Info(nameof(onNameButtonPressed));

    public void onFeedbackButtonPressed() => EngineConsole.Info(nameof(onFeedbackButtonPressed));

    public void onEnterCodeButtonPressed() => EngineConsole.Info(nameof(onEnterCodeButtonPressed));
}
