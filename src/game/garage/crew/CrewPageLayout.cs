// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// Attaches the page to a bare panel and hands it out.
/// </summary>
internal static class CrewPageLayout
{
    public static SceneObject Build(out NewDisciplesFlip page) => Widgets.Panel().With(page = new NewDisciplesFlip());
}
