namespace Skidova.Game.Garage;

/// <summary>One line of the crew home window's list: a crew member and the window that lists them.</summary>
public sealed record DiscipleHomeRowModel(DiscipleGUIModel GUIModel, NewDisciplesHomeWindowModel WindowModel);
