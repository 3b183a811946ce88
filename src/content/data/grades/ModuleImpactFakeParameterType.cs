/// <summary>The values that an ability's tooltip can show.</summary>
public enum ModuleImpactFakeParameterType
{
    Strength,
    Duration,
    Cooldown,
}
