/*
 * Tints the graphic on the same object with the colour at the new state's index.
 */
namespace Skidova.Game.Ui;

/// <summary>Switches the colour of its object's graphic.</summary>
public sealed class StatableImageColor : StatableTable<Color>
{
    private Graphic? graphicComponent;

    public Color[] ColorsByState
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated()
    {
        graphicComponent ??= Object.Get<Graphic>();
        CheckLength(
            ColorsByState.Length,
            "StatableImageColor::Start() m_colorsByState.Length != m_states.Length for object = " + Object.Name);
    }

    protected override void OnSetState(string oldState, string newState)
    {
        // Fetched on first use, since a state may be set before OnCreated runs. A state without a
        // colour then leaves the current tint in place.
        graphicComponent ??= Object.Get<Graphic>();
        if (TryGetValue(newState, out var color))
        {
            graphicComponent!.Color = color;
        }
    }
}
