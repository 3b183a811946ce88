namespace Skidova.Game.Match;

/// <summary>
/// The state that all clients of a match agree on: the roster and one sub-model of each type. The one that a fight
/// network carries has no roster.
/// </summary>
public sealed class MatchStateModel(FightPlayersController? playersController) : IFightModelImplementation
{
    private readonly OrderedDictionary<Type, IMatchSubModel> subModels = [];

    public FightPlayersController Players => Check.EnsureNotNull(playersController);

    public void AddSubModel(IMatchSubModel subModel) => subModels.Add(subModel.GetType(), subModel);

    public T GetSubModel<T>()
        where T : IMatchSubModel => (T)subModels[typeof(T)];

    public void Reset()
    {
        foreach (var subModel in subModels.Values)
        {
            subModel.Reset();
        }
    }
}
