// PENDING
namespace Skidova.Game.Modes;

/// <summary>
/// Makes each derived mode supply its match's sub-models, sub-controllers and features as lists.
/// </summary>
public abstract class MatchModeInitializatorBase
{
    public abstract List<IMatchSubModel> GetMatchSubModels();
    public abstract List<IModelStateSubController> GetMatchSubControllers();
    public abstract List<IGameFeature> GetMatchFeatures();
}
