// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// A plus icon of size 88 that carries the seat's component.
/// </summary>
internal static class CrewSeatLayout
{
    public static SceneObject Build() => Widgets.Icon("plus", 88).With(new DiscipleItemWidget());
}
