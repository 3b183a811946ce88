namespace Skidova.Engine.Ui;

/// <summary>Editable text. A press gives it the keyboard, until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Selectable, IKeyboardReceiver
{
    private const float BlinkPeriod = 1;

    private string text = "";
    private int caretIndex;
    private float sinceCaretMoved;

    /// <summary>Raised on every real change, typed or from code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field gives up the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter in a field of one line, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Active while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A thin bar, which the field moves and blinks.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>Enter starts a new line.</summary>
    public bool MultiLine { get; set; }

    /// <summary>Typing stops at this length; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Decides which characters can be typed; all of them when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => KeyboardFocus.Current == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => Edit(value ?? "", value == text ? caretIndex : value?.Length ?? 0);
    }

    public void Focus()
    {
        if (IsInteractable)
        {
            KeyboardFocus.MoveTo(this);
            Edit(text, text.Length);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        Edit(text, Label.IndexAt(pointer.Position));
    }

    void IKeyboardReceiver.OnCharacter(char character)
    {
        if (!char.IsControl(character) && !char.IsSurrogate(character) && Accepts?.Invoke(character) != false)
        {
            Insert(character);
        }
    }

    void IKeyboardReceiver.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Edit(text.Remove(caretIndex - 1, 1), caretIndex - 1);
                break;
            case Key.Delete when caretIndex < text.Length:
                Edit(text.Remove(caretIndex, 1), caretIndex);
                break;
            case Key.Left or Key.Right:
                Edit(text, caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter when MultiLine:
                Insert('\n');
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(text);
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    void IKeyboardReceiver.OnFocusLost()
    {
        Caret?.Enabled = false;
        EngineConsole.Guard(() => EditEnded?.Invoke(text));
    }

    protected override void OnCreated()
    {
        // What a player types is never markup.
        Label.RichText = false;
        Caret?.Enabled = false;
        Edit(text, caretIndex);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void OnLateFrame()
    {
        if (!IsFocused)
        {
            return;
        }

        // Windows are mostly closed by fading their group, which leaves their objects active.
        if (!IsInteractable || !Group.AllowsHits(Object) || Object.GetInParent<Surface>() is { IsShown: false })
        {
            Blur();
        }
        else if (Caret is not null)
        {
            Layout.Settle();
            Caret.Enabled = sinceCaretMoved % BlinkPeriod < BlinkPeriod / 2;
            var place = Label.RectTransform.LocalToScreen(Label.CaretAt(caretIndex));
            Caret.Transform.Position += new Vector3(place - Caret.RectTransform.ScreenCenter, 0);
            sinceCaretMoved += Time.UnscaledDelta;
        }
    }

    private void Blur()
    {
        if (IsFocused)
        {
            KeyboardFocus.MoveTo(null);
        }
    }

    private void Insert(char character)
    {
        if (CharacterLimit <= 0 || text.Length < CharacterLimit)
        {
            Edit(text.Insert(caretIndex, character.ToString()), caretIndex + 1);
        }
    }

    private void Edit(string newText, int newCaretIndex)
    {
        var changed = newText != text;
        text = newText;
        caretIndex = Math.Clamp(newCaretIndex, 0, text.Length);
        sinceCaretMoved = 0;

        // An object initializer may set the text before the label.
        Label?.Text = text;
        Placeholder?.SetActive(text.Length == 0);
        if (changed)
        {
            ValueChanged?.Invoke(text);
        }
    }
}
