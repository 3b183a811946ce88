namespace Skidova.Game.Match;

/// <summary>The recovery state of every ability in the match, which outlives a death and a rejoin.</summary>
public sealed class AbilitiesRecoveryDataModel : IMatchSubModel
{
    private readonly Dictionary<(int Player, int Car, int Ability), AbilityRecoveryDataItem> items = [];

    public void Update(AbilityRecoveryStruct state)
    {
        var key = (state.PlayerId, state.CarIndex, state.AbilityIndex);
        if (!items.TryGetValue(key, out var item))
        {
            items[key] = item = new AbilityRecoveryDataItem();
        }

        item.Update(state);
    }

    public AbilityRecoveryDataItem? GetAbilityRecoveryData(int playerId, int carIndex, int abilityIndex) =>
        items.GetValueOrDefault((playerId, carIndex, abilityIndex));

    public void Reset() => items.Clear();
}
