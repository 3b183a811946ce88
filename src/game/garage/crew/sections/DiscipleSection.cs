namespace Skidova.Game.Garage;

/// <summary>Draws one aspect of a crew member. Rows and slots are put together from these.</summary>
public abstract class DiscipleSection : Component
{
    public abstract void Refresh(DiscipleGUIModel model);
}
