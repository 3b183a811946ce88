namespace Skidova.Game.Tutorial;

/// <summary>Marks a widget of a window as one of the places that hints point at.</summary>
public sealed class SpotMarker(Spot spot) : Component
{
    public Spot Spot => spot;

    /// <summary>False while the widget is hidden, or is a button that would not answer.</summary>
    public bool IsAvailable => Object.ActiveInHierarchy && Object.Get<Selectable>() is not { Interactable: false };
}
