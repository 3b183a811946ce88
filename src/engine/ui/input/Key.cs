namespace Skidova.Engine.Ui;

/// <summary>The keys that the game knows, named by their position on an English keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Q,
    E,
    Digit1,
    Digit2,
    Digit3,
    Space,
    Tab,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    F11,
}

/// <summary>What a control prints to show its key.</summary>
public static class KeyExtensions
{
    public static string Caption(this Key key) => key switch
    {
        Key.Digit1 => "1",
        Key.Digit2 => "2",
        Key.Digit3 => "3",
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        _ => key.ToString(),
    };
}
