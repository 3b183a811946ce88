namespace Skidova.Engine.Ui;

/// <summary>A control that can hold the keyboard focus.</summary>
public interface IKeyboardReceiver
{
    void OnCharacter(char character);

    void OnKey(Key key);

    void OnFocusLost();
}
