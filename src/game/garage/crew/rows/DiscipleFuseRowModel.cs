namespace Skidova.Game.Garage;

/// <summary>One line of the fuse window's list: a crew member on offer and the window that may stage them.</summary>
public sealed record DiscipleFuseRowModel(DiscipleGUIModel GUIModel, NewDisciplesFuseWindowModel WindowModel);
