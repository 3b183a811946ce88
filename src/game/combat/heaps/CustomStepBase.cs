namespace Skidova.Game.Combat;

/// <summary>A named set of changes to a car's values that applies before its buffs, such as the cheats'.</summary>
public class CustomStepBase(string name)
{
    private readonly Dictionary<string, ModuleBuffParameter> customParameters = [];

    public event Action<CustomStepBase>? StepApplied;

    public string CustomStepName => name;

    /// <summary>Takes effect with the next recalculation, which <see cref="ApplyCustomParameters"/> asks for.</summary>
    public void SetCustomParameter(string parameterId, float value, ModuleBuffMethod method)
    {
        if (!customParameters.TryGetValue(parameterId, out var parameter))
        {
            parameter = new ModuleBuffParameter { modificatorId = parameterId };
            customParameters.Add(parameterId, parameter);
        }

        parameter.modificatorValue = value;
        parameter.modificatorMethod = method;
    }

    public Dictionary<string, ModuleBuffParameter> GetCustomParameters() => customParameters;

    public void ApplyCustomParameters() => StepApplied?.Invoke(this);
}
