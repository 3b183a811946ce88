/*
 * Follows the low-health warning through the loss of one car and the arrival of the next, by
 * publishing the car events and changing the health values directly.
 */
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;

namespace Skidova.Game.Tests;

/// <summary>The warning that the own car is nearly wrecked, over the car's lives.</summary>
public sealed class CriticalDamageTests : CombatTest
{
    private const int EnemyId = 2;

    [Fact]
    public void TheWarningEndsWithTheCarAndTheNextCarWarnsOnlyOnceItIsHit()
    {
        Begin();
        var hud = World.Spawn(Widgets.ScreenRoot("Hud", 0, CriticalDamageLayout.Build(out _)));
        var warning = hud.Find("CriticalDamage")!.GetInChildren<BorderGlowEffect>()!;
        var critical = hud.Add(new CriticalDamageWidget { CriticalDamageEffect = warning });
        critical.Init(hud.RectTransform);
        LocalCarEvents.Created.Publish(Self);
        Health.ChangePlayerParameters(10, 15, 100, 100);
        Assert.True(warning.Object.ActiveSelf);

        LocalCarEvents.Destroyed.Publish(EnemyId);
        Assert.False(warning.Object.ActiveSelf);
        // Values this low would light the warning for a living car; between two cars they must
        // not.
        Health.ChangePlayerParameters(5, 5, 100, 100);
        Assert.False(warning.Object.ActiveSelf);

        LocalCarEvents.Created.Publish(Self);
        // The last known health is still low, yet the new car starts without a warning until its
        // own health changes.
        Assert.False(warning.Object.ActiveSelf);
        Health.ChangePlayerParameters(5, 10, 100, 100);
        Assert.True(warning.Object.ActiveSelf);
        critical.DeInit();
    }
}
