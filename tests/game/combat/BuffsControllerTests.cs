/*
 * Exercises a BuffsController alone, with a clock set by hand and no fight behind it. The
 * constructor notes the controller's events in heard in the order they are raised, and the tests
 * call AddBuff, RemoveBuff and DynamicUpdate with changes of clock.Now between them. Ending a buff
 * takes two steps: it first turns inactive, and a later DynamicUpdate takes it off the list.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>How long buffs last, how they stack and how they leave a car.</summary>
public sealed class BuffsControllerTests : ClientTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts at 100 with its own
    /// controller and an empty log.
    /// </summary>
    private readonly ManualFightTime clock = new() { Now = 100 };
    private readonly BuffsController buffs;
    private readonly List<string> heard = [];

    public BuffsControllerTests()
    {
        buffs = new BuffsController(clock);
        buffs.Init(new PlainBuffs());
        buffs.BuffAddedEvent += buff => heard.Add($"added {buff.BuffData.id}");
        buffs.BuffRemovedEvent += buff => heard.Add($"removed {buff.BuffData.id}");
        buffs.BuffResetEvent += buff => heard.Add($"reset {buff.BuffData.id}");
        buffs.BuffsChangedEvent += () => heard.Add("changed");
    }

    [Fact]
    public void ABuffLastsTheTimeItIsGivenEndsAtItsFinishAndLeavesTheListAtTheNextUpdate()
    {
        // The record says 10 seconds, but the 2 passed with the call wins, so the finish is at
        // 102.
        buffs.AddBuff(4, 3, Record(1, duration: 10), 2);
        var buff = Assert.Single(buffs.Buffs);
        Assert.Equal((4, 3, 2.0), (buff.Impacter, buff.Target, buff.TotalTime));

        clock.Now = 101.999;
        buffs.DynamicUpdate();
        Assert.True(buff.IsActive);
        Assert.Equal(0.001, buff.TimeLeft, 1e-6);

        // The finish itself already counts as ended. The buff stays listed until the next update,
        // even though the clock does not move again.
        clock.Now = 102;
        buffs.DynamicUpdate();
        Assert.False(buff.IsActive);
        Assert.Same(buff, Assert.Single(buffs.Buffs));

        buffs.DynamicUpdate();
        Assert.Empty(buffs.Buffs);
        Assert.Equal(["added 1", "changed", "removed 1", "changed"], heard);
    }

    [Fact]
    public void AddingAgainStacksUpToTheLimitAndRestartsTheTime()
    {
        var changes = 0;
        buffs.AddBuff(0, 0, Record(1, duration: 10, maxStack: 3), 2);
        var buff = buffs.Buffs[0];
        // The handler joins after the first add, so it hears only the growth from 1 to 2 and from
        // 2 to 3; the add at the limit changes no parameter.
        buff.OnParametersChanged += () => changes++;
        List<int> stacks = [buff.StackCount];

        for (var add = 0; add < 3; add++)
        {
            clock.Now += 1.5;
            buffs.DynamicUpdate();
            buffs.AddBuff(0, 0, Record(1, duration: 10, maxStack: 3), 2);
            stacks.Add(buff.StackCount);
        }

        Assert.Equal([1, 2, 3, 3], stacks);
        Assert.Equal(2, changes);
        Assert.Equal(2.0, buff.TimeLeft);
        // An add that raises the stack gives changed and then reset, while the last one, at the
        // limit, gives only reset.
        Assert.Equal(["added 1", "changed", "changed", "reset 1", "changed", "reset 1", "reset 1"], heard);

        // Without a maxStack parameter the count stays at 0, even when the buff is added again.
        buffs.AddBuff(0, 0, Record(2, duration: 10), 2);
        buffs.AddBuff(0, 0, Record(2, duration: 10), 2);
        Assert.Equal(0, buffs.Buffs[1].StackCount);
    }

    [Fact]
    public void ALastingBuffEndsOnlyWhenRemovedOrOutranked()
    {
        // A duration of 0 in the record makes the buff lasting, and the 2 passed with the call is
        // then ignored.
        buffs.AddBuff(0, 0, Record(1, duration: 0), 2);
        buffs.AddBuff(0, 0, Record(2, duration: 0), 2);
        clock.Now += 1e6;
        buffs.DynamicUpdate();
        Assert.All(buffs.Buffs, buff => Assert.True(buff.IsActive && buff.TimeLeft > 1e300));

        buffs.RemoveBuff(1);
        // Buff 3 names 2 as inferior, so adding it ends 2 at once. Buffs 1 and 2 both remain
        // listed as inactive until the update.
        buffs.AddBuff(0, 0, Record(3, duration: 5, inferior: 2), 2);
        Assert.Equal([false, false, true], buffs.Buffs.ConvertAll(buff => buff.IsActive));

        buffs.DynamicUpdate();
        Assert.Equal(3, Assert.Single(buffs.Buffs).BuffData.id);
    }

    [Fact]
    public void ABuffRemovedAndAddedInOneFrameIsRevivedRatherThanMadeAgain()
    {
        buffs.AddBuff(0, 0, Record(1, duration: 10, maxStack: 3), 2);
        var buff = buffs.Buffs[0];

        // With no update in between, the inactive buff is still listed and the add finds it. It
        // keeps a stack of 1 instead of growing to 2, takes the new time of 4, and no removal is
        // announced.
        buffs.RemoveBuff(1);
        buffs.AddBuff(0, 0, Record(1, duration: 10, maxStack: 3), 4);
        buffs.DynamicUpdate();

        Assert.Same(buff, Assert.Single(buffs.Buffs));
        Assert.Equal((true, 1, 4.0), (buff.IsActive, buff.StackCount, buff.TimeLeft));
        Assert.Equal(["added 1", "changed", "reset 1"], heard);
        Assert.Equal("fightTime", Assert.Throws<ArgumentNullException>(() => new BuffsController(null!)).ParamName);
    }

    private static ModuleBuffData Record(int id, float duration, int? maxStack = null, int? inferior = null)
    {
        var record = new ModuleBuffData { id = id, duration = duration, InferiorBuffs = inferior is { } i ? [i] : [] };
        // The parameter is written only when a limit is given, so a test can tell a missing limit
        // from a set one.
        if (maxStack is { } max)
        {
            record.SetParameters(new() { ["maxStack"] = new Param("maxStack", new ParamValue(max)) });
        }

        return record;
    }

    private sealed class PlainBuffs : BuffsMapper
    {
        public override BuffBase GetBuffForBuffData(ModuleBuffData buffData) => new PlainBuff(buffData);
    }

    /// <summary>
    /// Adds nothing to BuffBase, so the timing and stacking seen here are the base class's own.
    /// </summary>
    private sealed class PlainBuff(ModuleBuffData buffData) : BuffBase(buffData);
}
