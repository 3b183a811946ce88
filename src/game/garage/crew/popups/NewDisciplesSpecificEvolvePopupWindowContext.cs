namespace Skidova.Game.Garage;

/// <summary>The pair to evolve, and who hears which of them is to stay. A refusal is not reported.</summary>
public sealed record NewDisciplesSpecificEvolvePopupWindowModel(
    ISubsystemProvider SubsystemProvider,
    DiscipleGUIModel Receiver,
    DiscipleGUIModel Source,
    Action<bool, DiscipleGUIModel> Reaction)
{
    /// <summary>0 in the last tier.</summary>
    public int GetEvolvePrice(bool isSoft) => Receiver.GetEvolvePrice(isSoft);

    public void Init()
    {
    }

    public void DeInit()
    {
    }
}

/// <summary>Opens the question before an evolve by choice.</summary>
public sealed class NewDisciplesSpecificEvolvePopupWindowContext(NewDisciplesSpecificEvolvePopupWindowModel model)
    : UIContext
{
    public NewDisciplesSpecificEvolvePopupWindowModel Model => model;
}
