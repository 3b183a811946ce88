/*
 * Checks how PlayerParametersModel stores values per player: it copies what it is given, updates
 * an existing entry in place and returns null once the player is removed.
 */
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The replicated health and armour of the cars.</summary>
public sealed class PlayerParametersTests
{
    [Fact]
    public void TheModelKeepsItsOwnCopyOfTheValuesItIsGiven()
    {
        var model = new PlayerParametersModel();
        var sent = new PlayerParameters { Health = 10, Armor = 20, MaxHealth = 100, MaxArmor = 200 };

        model.ChangePlayerParameters(5, sent);
        sent.Health = 0;
        var entry = model.GetParametersByPlayer(5)!;
        model.ChangePlayerParameters(5, new PlayerParameters { Health = 30, Armor = 40, MaxHealth = 100, MaxArmor = 200 });

        // Code that holds an entry therefore sees later changes, here Health going from 10 to 30,
        // without asking the model again.
        Assert.Same(entry, model.GetParametersByPlayer(5));
        Assert.Equal((30f, 40f, 100f, 200f), (entry.Health, entry.Armor, entry.MaxHealth, entry.MaxArmor));
        Assert.NotSame(sent, entry);
        model.RemovePlayerParameters(5);
        Assert.Null(model.GetParametersByPlayer(5));
    }
}
