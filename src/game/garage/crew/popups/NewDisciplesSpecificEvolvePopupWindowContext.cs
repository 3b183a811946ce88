namespace Skidova.Game.Garage;

/// <summary>The pair to evolve, and who hears which of them is to stay. A refusal is not reported.</summary>
public sealed record NewDisciplesSpecificEvolvePopupWindowModel(
    DiscipleGUIModel Receiver, DiscipleGUIModel Source, Action<DiscipleGUIModel> Reaction);

/// <summary>Opens the question before an evolve by choice.</summary>
public sealed class NewDisciplesSpecificEvolvePopupWindowContext(NewDisciplesSpecificEvolvePopupWindowModel model)
    : UIContext
{
    public NewDisciplesSpecificEvolvePopupWindowModel Model => model;
}
