/*
 * Joins a car's modules, control systems, custom steps and buffs round two heaps of named values.
 * The parts are added first, since Init is what subscribes them; DynamicUpdate then steps a life
 * and Deinit ends it, while Clear also drops the parts. A change of buffs or an applied custom
 * step rebuilds the modificator heap, which then notifies the modules. The ordered dictionaries
 * keep the parts in the order in which they were added.
 */
namespace Skidova.Game.Combat;

/// <summary>Holds one car's modules and control systems, keeps its values up to date and steps them all.</summary>
public sealed class DynamicModuleProcessor(
    FightPlayerCar fightCar,
    ParameterHeap modificatorHeap,
    ParameterHeap parameterHeap,
    BuffsController buffsController)
{
    private readonly OrderedDictionary<string, CustomStepBase> customSteps = [];
    private readonly OrderedDictionary<Type, ControlSystemBase> registeredSystems = [];
    private readonly OrderedDictionary<Type, ModuleBase> registeredModules = [];

    /// <summary>
    /// The key is the runtime type, so adding a second system of the same type throws, and
    /// GetSystem finds one only by that exact type.
    /// </summary>
    public void AddSystem(ControlSystemBase system) => registeredSystems.Add(system.GetType(), system);

    public void EquipModule(ModuleBase module) => registeredModules.Add(module.GetModuleKey(), module);

    public void AddCustomStep(CustomStepBase step) => customSteps.Add(step.CustomStepName, step);

    public CustomStepBase? GetCustomStepById(string name) => customSteps.GetValueOrDefault(name);

    /// <summary>
    /// Finds a module only under the type that its GetModuleKey gave; asking for a base class of
    /// that type returns null.
    /// </summary>
    public T? GetModuleByType<T>()
        where T : ModuleBase => (T?)registeredModules.GetValueOrDefault(typeof(T));

    public T? GetSystem<T>()
        where T : ControlSystemBase => (T?)registeredSystems.GetValueOrDefault(typeof(T));

    public Dictionary<string, float> GetBaseProperties(bool isBaseParameter) =>
        isBaseParameter ? fightCar.BaseParameters : fightCar.ModificatorParameters;

    /// <summary>Starts one life of the car.</summary>
    public void Init()
    {
        buffsController.BuffsChangedEvent += RecalculateModificatorHeap;

        // The first pass fills the heaps for the systems; the second reaches the modules.
        RecalculateParameterHeap();
        RecalculateModificatorHeap();
        foreach (var system in registeredSystems.Values)
        {
            system.Init();
        }

        foreach (var module in registeredModules.Values)
        {
            modificatorHeap.Subscribe(module.UpdateModificators);
            parameterHeap.Subscribe(module.UpdateParameters);
            module.Init();
        }

        // Before this point an applied step starts no pass of its own, though each pass reads its
        // values.
        foreach (var step in customSteps.Values)
        {
            step.StepApplied += OnStepApplied;
        }

        RecalculateParameterHeap();
        RecalculateModificatorHeap();
    }

    /// <summary>
    /// Clear calls this even if the life has already ended. Removing a handler that is not attached
    /// does nothing, but modules and systems must bear a second Deinit.
    /// </summary>
    public void Deinit()
    {
        foreach (var system in registeredSystems.Values)
        {
            system.Deinit();
        }

        foreach (var module in registeredModules.Values)
        {
            modificatorHeap.Unsubscribe(module.UpdateModificators);
            parameterHeap.Unsubscribe(module.UpdateParameters);
            module.Deinit();
        }

        foreach (var step in customSteps.Values)
        {
            step.StepApplied -= OnStepApplied;
        }

        buffsController.BuffsChangedEvent -= RecalculateModificatorHeap;
    }

    public void Clear()
    {
        Deinit();
        foreach (var system in registeredSystems.Values)
        {
            system.Clear();
        }

        registeredModules.Clear();
        registeredSystems.Clear();
        customSteps.Clear();
    }

    public void DynamicUpdate()
    {
        foreach (var module in registeredModules.Values)
        {
            module.DynamicUpdate();
        }

        foreach (var system in registeredSystems.Values)
        {
            system.DynamicUpdate();
        }

        // Buffs come last, so a change raised by their update rebuilds the heap after this step's
        // modules and systems have run.
        buffsController.DynamicUpdate();
    }

    public void RecalculateParameterHeap()
    {
        // Nothing is cleared, so only missing names are filled: if the heap holds 80 under a name
        // whose base value is 100, the 80 stays.
        parameterHeap.ResetHeap(fightCar.BaseParameters, clearHeap: false);
        parameterHeap.TriggerHeapChange();
    }

    /// <summary>Starts again from the car's content values, then applies the custom steps and the buffs.</summary>
    public void RecalculateModificatorHeap()
    {
        // Clearing keeps changes from piling up: a buff of 1.2 on 100 gives 120 at each pass,
        // where an uncleared heap would go on to 144.
        modificatorHeap.ResetHeap(fightCar.ModificatorParameters, clearHeap: true);
        foreach (var step in customSteps.Values)
        {
            foreach (var parameter in step.GetCustomParameters().Values)
            {
                // A stack of 0 leaves the step's value unscaled, just as 1 would.
                Modify(parameter, 0, 0);
            }
        }

        foreach (var buff in buffsController.Buffs)
        {
            foreach (var parameter in buff.BuffData.moduleBuffParameters ?? [])
            {
                // Each buff works on the result of those before it. Three stacks of a 1.2
                // multiplier make 0.2 * 3 + 1 = 1.6, and an additional factor of 0.1 makes 1.7, so
                // 100 becomes 170.
                Modify(parameter, buff.AdditionalMultiplyFactor, buff.StackCount);
            }
        }

        modificatorHeap.TriggerHeapChange();
    }

    private void Modify(ModuleBuffParameter parameter, float additionalInfluence, int stack)
    {
        // A name that the car's content values lack is skipped, so a buff cannot give the car a
        // value that it does not have.
        if (modificatorHeap.TryGetModificatorValue(parameter.modificatorId, out var current))
        {
            var modified = ModificatorHelper.ModifyParameter(parameter, current, additionalInfluence, stack);
            modificatorHeap.SetModificator(parameter.modificatorId, modified);
        }
    }

    private void OnStepApplied(CustomStepBase step) => RecalculateModificatorHeap();
}
