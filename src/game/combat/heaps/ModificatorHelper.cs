namespace Skidova.Game.Combat;

/// <summary>The arithmetic by which buffs change a car's values.</summary>
public static class ModificatorHelper
{
    public static float ModifyParameter(
        ModuleBuffParameter parameter, float currentValue, float additionalInfluence, int stack)
    {
        var stacked = GetStackedModificator(parameter.modificatorValue, stack, parameter.modificatorMethod);
        return GetResultModificatorValue(currentValue, stacked + additionalInfluence, parameter.modificatorMethod);
    }

    /// <summary>Added values count from the second stack, so one stack and two give the same.</summary>
    public static float GetStackedModificator(float value, int stack, ModuleBuffMethod method) => method switch
    {
        ModuleBuffMethod.Multiply when stack > 1 => MathF.Max(((value - 1) * stack) + 1, 0),
        ModuleBuffMethod.Add when stack > 1 => (stack - 1) * value,
        _ => value,
    };

    public static float GetResultModificatorValue(float currentValue, float value, ModuleBuffMethod method) =>
        method switch
        {
            ModuleBuffMethod.Add => currentValue + value,
            ModuleBuffMethod.Multiply => currentValue * value,
            _ => value,
        };

    /// <summary>Reads a tuning value; a missing one is logged and counts as 0.</summary>
    public static float LoadGameplayParameter(IReadOnlyDictionary<string, float> settings, string name)
    {
        if (!settings.TryGetValue(name, out var value))
        {
            Log.Default.LogError("Gameplay parameter with ID '{0}' not found.", name);
        }

        return value;
    }
}
