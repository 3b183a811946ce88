/*
 * Tests the path by which a car's values reach its modules, without a room or a spawned car. The
 * processor starts from the values set on the car, applies the custom steps and then the active
 * buffs, writes the result into a heap and tells the equipped modules. The constructor builds that
 * chain around a module that counts its calls and remembers its speed; a test then calls Init
 * itself, since some need to add a step first or to go through several lives. The remaining tests
 * look at the stacking formula, the heap and the module records on their own.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>How a car's values are worked out from its content, its custom steps and its buffs.</summary>
public sealed class HeapTests : ClientTest
{
    private readonly ManualFightTime clock = new();
    private readonly ParameterHeap modificators = new();
    private readonly ParameterHeap parameters = new();
    private readonly BuffsController buffs;
    private readonly DynamicModuleProcessor processor;
    private readonly CountingModule module = new();

    public HeapTests()
    {
        var car = new FightPlayerCar(0, [], [], [], 0, 1, 0);
        // Speed and armour go to the modificators heap and mass to the parameters heap; the tests
        // rely on these starting values.
        car.SetupParameters(new() { ["speed"] = 10, ["armor"] = 4 }, new() { ["mass"] = 1200 });
        buffs = new BuffsController(clock);
        // The controller needs a mapper to turn buff data into buffs, so it is initialised before
        // any buff is added.
        buffs.Init(new PlainBuffs());
        processor = new DynamicModuleProcessor(car, modificators, parameters, buffs);
        processor.EquipModule(module);
    }

    /// <summary>
    /// All cases start from 100. Add counts the first two stacks once and then one more for each:
    /// stack 4 gives 3 * 10, plus the additional 1, so 131. Multiply scales the distance from one:
    /// 1.5 at stack 2 gives 1 + 0.5 * 2 + 0.25 = 2.25, so 225, and a factor below zero is held at
    /// zero, as with 0.5 at stack 3. Override ignores the stack and adds only the additional value,
    /// so 7 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(ModuleBuffMethod.Add, 10, 0, 0, 110)]
    [InlineData(ModuleBuffMethod.Add, 10, 1, 0, 110)]
    [InlineData(ModuleBuffMethod.Add, 10, 2, 0, 110)]
    [InlineData(ModuleBuffMethod.Add, 10, 3, 0, 120)]
    [InlineData(ModuleBuffMethod.Add, 10, 4, 1, 131)]
    [InlineData(ModuleBuffMethod.Multiply, 0.5, 1, 0, 50)]
    [InlineData(ModuleBuffMethod.Multiply, 0.5, 2, 0, 0)]
    [InlineData(ModuleBuffMethod.Multiply, 0.5, 3, 0, 0)]
    [InlineData(ModuleBuffMethod.Multiply, 1.2, 3, 0, 160)]
    [InlineData(ModuleBuffMethod.Multiply, 1.5, 2, 0.25, 225)]
    [InlineData(ModuleBuffMethod.Override, 7, 0, 0, 7)]
    [InlineData(ModuleBuffMethod.Override, 7, 3, 1, 8)]
    public void StacksScaleAChange(ModuleBuffMethod method, float value, int stack, float additional, float expected)
    {
        var parameter = new ModuleBuffParameter { modificatorMethod = method, modificatorValue = value };
        Assert.Equal(expected, ModificatorHelper.ModifyParameter(parameter, 100, additional, stack), 0.001);
    }

    /// <summary>
    /// The step lifts speed from 10 to 15, the first buff doubles it to 30 and the second adds 1,
    /// which gives 31. With the buffs the other way round it would be 32. A change can only alter a
    /// value that the content has, so the unknown name never enters the heap, whether a step or a
    /// buff asks for it.
    /// </summary>
    [Fact]
    public void StepsComeBeforeBuffsWhichApplyInTheirOrderAndEachRecalculationStartsFromTheContent()
    {
        var step = new CustomStepBase("cheats");
        step.SetCustomParameter("speed", 5, ModuleBuffMethod.Add);
        step.SetCustomParameter("unknown", 5, ModuleBuffMethod.Add);
        processor.AddCustomStep(step);
        processor.Init();

        buffs.AddBuff(0, 0, Buff(1, ("speed", ModuleBuffMethod.Multiply, 2), ("unknown", ModuleBuffMethod.Add, 1)), 9);
        buffs.AddBuff(0, 0, Buff(2, ("speed", ModuleBuffMethod.Add, 1), ("armor", ModuleBuffMethod.Override, 9)), 9);
        processor.RecalculateModificatorHeap();

        Assert.Equal(((10 + 5) * 2) + 1, module.Speed);
        Assert.Equal(9, modificators.GetModificatorValue("armor", 0));
        Assert.False(modificators.TryGetModificatorValue("unknown", out _));
        Assert.Equal(1200, parameters.GetModificatorValue("mass", 0));

        // Setting the step to 0 gives 10 * 2 + 1 = 21. Had the recalculation started from the last
        // result, the earlier changes would be counted again.
        step.SetCustomParameter("speed", 0, ModuleBuffMethod.Add);
        // Applying the step brings the new speed to the module by itself; no separate
        // recalculation is asked for.
        step.ApplyCustomParameters();
        Assert.Equal((10 * 2) + 1, module.Speed);
    }

    /// <summary>
    /// Going through Init twice with a Deinit between would show a listener left over from the
    /// first life: the module would hear one recalculation twice.
    /// </summary>
    [Fact]
    public void AModuleHearsEachRecalculationOnceInEveryLifeAndNothingWhileTheCarIsAway()
    {
        processor.Init();
        processor.Deinit();
        buffs.AddBuff(0, 0, Buff(1, ("speed", ModuleBuffMethod.Add, 1)), 9);
        // Counting starts here, so the next Init must account for exactly one call.
        module.Heard = 0;

        processor.Init();
        Assert.Equal(1, module.Heard);

        processor.RecalculateModificatorHeap();
        Assert.Equal(2, module.Heard);
        // The buff was added while the car was away, and it still counts in the new life: 10 + 1.
        Assert.Equal(11, module.Speed);
    }

    [Fact]
    public void AHeapKeepsWhatItHasLogsWhatItLacksAndOneFailingListenerStopsNoOther()
    {
        var heap = new ParameterHeap();
        heap.ResetHeap(new() { ["a"] = 1 }, clearHeap: true);
        // Without clearing, a name already present keeps its value, so a stays 1 and only b is
        // added.
        heap.ResetHeap(new() { ["a"] = 2, ["b"] = 3 }, clearHeap: false);
        Assert.Equal((1, 3), (heap.GetModificatorValue("a", 0), heap.GetModificatorValue("b", 0)));

        // A missing name yields the caller's default, and the heap also logs an error.
        Assert.Equal(-7, heap.GetModificatorValue("c", -7));
        Logs.AssertError("Requested modificator c not found in parameter heap.");

        var heard = 0;
        // The failing listener is subscribed first, so the second can be heard only if the heap
        // catches the exception and goes on.
        heap.Subscribe(_ => throw new InvalidOperationException("broken"));
        heap.Subscribe(_ => heard++);
        heap.TriggerHeapChange();
        Assert.Equal(1, heard);
        Logs.AssertError("Exception raised during heap change event triggering.");
        Assert.Equal("handler", Assert.Throws<ArgumentNullException>(() => heap.Subscribe(null!)).ParamName);
    }

    /// <summary>
    /// An unknown id does not make the constructor fail: the module keeps the id, gets the unknown
    /// type and the common category, and has no record.
    /// </summary>
    [Theory]
    [InlineData(33, EquipmentType.DynamicSniperModule, EquipmentCategory.WeaponFar)]
    [InlineData(12, EquipmentType.DynamicDamageModule, EquipmentCategory.Common)]
    [InlineData(9999, EquipmentType.UnknownEquipmentType, EquipmentCategory.Common)]
    public void AModuleIsBoundToItsRecordWhenItIsMadeAndAnUnknownIdLeavesItWithout(
        int id, EquipmentType type, EquipmentCategory category)
    {
        var module = new BoundModule(id);
        Assert.Equal((type, category, id), (module.EquipmentType, module.EquipmentCategory, module.ModuleId));
        Assert.Equal(type == EquipmentType.UnknownEquipmentType, module.Record is null);
    }

    /// <summary>
    /// Builds buff data from any number of changes, kept in the given order.
    /// </summary>
    private static ModuleBuffData Buff(int id, params (string Name, ModuleBuffMethod Method, float Value)[] changes) =>
        new()
        {
            id = id,
            duration = 5,
            moduleBuffParameters = [.. changes.Select(change => new ModuleBuffParameter
            {
                modificatorId = change.Name,
                modificatorMethod = change.Method,
                modificatorValue = change.Value,
            })],
        };

    /// <summary>
    /// Stands in the place of a real module and shows both how often the processor called it and
    /// which speed it was handed last.
    /// </summary>
    private sealed class CountingModule() : ModuleBase(0)
    {
        public int Heard { get; set; }

        public float Speed { get; private set; }

        public override void UpdateModificators(ParameterHeap heap)
        {
            Heard++;
            Speed = heap.GetModificatorValue("speed", 0);
        }
    }

    /// <summary>
    /// Makes the record that the base class looked up visible to the test.
    /// </summary>
    private sealed class BoundModule(int id) : ModuleBase(id)
    {
        public ModuleModificatorData? Record => ModuleModificators;
    }

    /// <summary>
    /// Gives back a bare buff for any data, so only the listed parameter changes can influence the
    /// results.
    /// </summary>
    private sealed class PlainBuffs : BuffsMapper
    {
        public override BuffBase GetBuffForBuffData(ModuleBuffData buffData) => new PlainBuff(buffData);
    }

    private sealed class PlainBuff(ModuleBuffData buffData) : BuffBase(buffData);
}
