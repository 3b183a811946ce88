using Skidova.Art;
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.FightNet;

namespace Skidova.Game.Tests;

/// <summary>The real effects pool with the shipped templates, silent unless it is given sound.</summary>
public static class TestEffects
{
    /// <summary>The content and the shared resources must be running.</summary>
    public static FXPoolSubsystem StartPool(IFightTime clock, params ISubsystem[] sound)
    {
        IResourceSource[] sources =
            [new WeaponEffects(), new ExplosionEffects(), new CarEffects(), new BuffEffects(), new ArenaEffects()];
        Array.ForEach(sources, source => source.Register());
        var pool = new FXPoolSubsystem(clock);
        TestSubsystems.Start([new EngineUtilsSubsystem(), .. sound, pool]);
        return pool;
    }
}
