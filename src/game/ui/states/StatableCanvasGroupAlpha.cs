namespace Skidova.Game.Ui;

/// <summary>Switches the alpha of its object's group.</summary>
public sealed class StatableCanvasGroupAlpha : StatableTable<float>
{
    private Group? canvasGroupComponent;

    public float[] AlphaByState
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated()
    {
        // A state set before creation has already found the group.
        canvasGroupComponent ??= Object.Get<Group>();
        CheckLength(AlphaByState.Length, "StatableCanvasGroupAlpha::Start() m_alphaByState.Length != m_states.Length");
    }

    protected override void OnSetState(string oldState, string newState)
    {
        canvasGroupComponent ??= Object.Get<Group>();
        if (TryGetValue(newState, out var alpha))
        {
            canvasGroupComponent!.Alpha = alpha;
        }
    }
}
