namespace Skidova.Game.Garage;

/// <summary>The pair to evolve, and who hears whether the player agreed.</summary>
public sealed record NewDisciplesRandomEvolvePopupWindowModel(
    DiscipleGUIModel Receiver, DiscipleGUIModel Source, Action<bool> Reaction);

/// <summary>Opens the question before an evolve by chance.</summary>
public sealed class NewDisciplesRandomEvolvePopupWindowContext(NewDisciplesRandomEvolvePopupWindowModel model)
    : UIContext
{
    public NewDisciplesRandomEvolvePopupWindowModel Model => model;
}
