namespace Skidova.Game.Ui;

/// <summary>Passes its state on to several others.</summary>
public sealed class StatableGroup : StatableObject
{
    /// <summary>A name for the template's reader; nothing reads it.</summary>
    public string GroupName { get; init; } = "";

    public StatableObject?[] Components { get; init; } = [];

    protected override void OnSetState(string oldState, string newState)
    {
        foreach (var component in Components)
        {
            component?.SetState(newState);
        }
    }
}
