namespace Skidova.Game.BattleUi;

/// <summary>Arranges a model, a light and a camera for a picture.</summary>
public interface IRenderPositioner
{
    void PlaceModel(Light light, Camera camera, SceneObject model);
}
