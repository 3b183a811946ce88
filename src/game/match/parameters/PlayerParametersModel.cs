namespace Skidova.Game.Match;

/// <summary>The health and armour of every living car, as the room last reported them.</summary>
public sealed class PlayerParametersModel : IMatchSubModel
{
    private readonly Dictionary<int, PlayerParameters> parametersByFightId = [];

    public PlayerParameters? GetParametersByPlayer(int fightId) => parametersByFightId.GetValueOrDefault(fightId);

    public void ChangePlayerParameters(int fightId, PlayerParameters newParameters) =>
        parametersByFightId[fightId] = newParameters;

    public void RemovePlayerParameters(int fightId) => parametersByFightId.Remove(fightId);

    public void Reset() => parametersByFightId.Clear();
}
