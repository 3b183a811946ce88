namespace Skidova.Game.Garage;

/// <summary>The pair to evolve, and who hears whether the player agreed.</summary>
public sealed record NewDisciplesRandomEvolvePopupWindowModel(
    ISubsystemProvider SubsystemProvider, DiscipleGUIModel Receiver, DiscipleGUIModel Source, Action<bool> Reaction)
{
    /// <summary>In soft money; 0 in the last tier.</summary>
    public int GetEvolvePrice() => Receiver.GetEvolvePrice(isSoft: true);

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}

/// <summary>Opens the question before an evolve by chance.</summary>
public sealed class NewDisciplesRandomEvolvePopupWindowContext(NewDisciplesRandomEvolvePopupWindowModel model)
    : UIContext
{
    public NewDisciplesRandomEvolvePopupWindowModel Model => model;
}
