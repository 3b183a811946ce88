namespace Skidova.Game.Ui;

/// <summary>Passes its state on to several others.</summary>
public sealed class StatableGroup(params StatableObject[] components) : StatableObject
{
    protected override void OnSetState(string newState)
    {
        foreach (var component in components)
        {
            component.State = newState;
        }
    }
}
