using Skidova.Game.Tutorial;

namespace Skidova.Autopilot;

/// <summary>Plays the battle tutorial with the keyboard alone, by doing what its HUD points at.</summary>
/// <param name="setKey">Presses a key, or with false releases it.</param>
public sealed class TutorialPilot(Action<Key, bool> setKey)
{
    private const float TapInterval = 0.5f;

    private float nextTap;

    /// <summary>Call in every frame. Without a HUD it lets go of the keys.</summary>
    public void Update(TutorialBattleHud? hud)
    {
        Hold(Key.W, hud?.ForwardArrowPointer);
        Hold(Key.A, hud?.LeftArrowPointer);
        Hold(Key.D, hud?.RightArrowPointer);
        Hold(Key.Q, hud?.LeftArrow);
        Hold(Key.E, hud?.RightArrow);
        Tap(Key.Space, hud?.TutorialFader);
        Tap(Key.Space, hud?.SwitchPointer);
        Tap(Key.Digit1, hud?.AbilityPointer);
    }

    private static bool IsShown(Component? prompt) => prompt is { IsActiveAndEnabled: true };

    private void Hold(Key key, Component? prompt)
    {
        if (Input.IsDown(key) != IsShown(prompt))
        {
            setKey(key, IsShown(prompt));
        }
    }

    private void Tap(Key key, Component? prompt)
    {
        if (IsShown(prompt) && Time.Now >= nextTap)
        {
            nextTap = Time.Now + TapInterval;
            setKey(key, true);
            setKey(key, false);
        }
    }
}
