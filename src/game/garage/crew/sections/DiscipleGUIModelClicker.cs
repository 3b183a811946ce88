namespace Skidova.Game.Garage;

/// <summary>Reports a click on a portrait, with the crew member that it shows.</summary>
public sealed class DiscipleGUIModelClicker(DiscipleAvatarSection avatarSection, Button actionButton) : Component
{
    public event Action<DiscipleGUIModel>? Clicked;

    public DiscipleAvatarSection AvatarSection => avatarSection;

    public Button ActionButton => actionButton;

    public void Init() => actionButton.Clicked += OnClicked;

    public void DeInit() => actionButton.Clicked -= OnClicked;

    private void OnClicked()
    {
        if (avatarSection.AssociatedModel is { } member)
        {
            Clicked?.Invoke(member);
        }
    }
}
