namespace Skidova.Game.Garage;

/// <summary>One line of the evolve window's list: a possible partner and the window that may stage them.</summary>
public sealed record DiscipleEvolveRowModel(DiscipleGUIModel GUIModel, NewDisciplesEvolveWindowModel WindowModel);
