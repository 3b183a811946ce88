namespace Skidova.Engine.Ui;

/// <summary>A control that is on or off, and flips when clicked.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Raised on every real change, from a click or from code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            CheckMark?.SetActive(value);
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            ValueChanged?.Invoke(value);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Group = null;
    }
}
