namespace Skidova.Game.Modes;

/// <summary>
/// Supplies what a match of one mode is made of. Each list is asked for once, after the one before it is registered.
/// </summary>
public abstract class MatchModeInitializatorBase
{
    public abstract List<IMatchSubModel> GetMatchSubModels();

    public abstract List<IModelStateSubController> GetMatchSubControllers();

    public abstract List<IGameFeature> GetMatchFeatures();
}
