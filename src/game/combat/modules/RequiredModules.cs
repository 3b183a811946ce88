namespace Skidova.Game.Combat;

/// <summary>The modules that every car has, for code that cannot go on without them.</summary>
public static class RequiredModules
{
    public static T RequireModule<T>(this DynamicModuleProcessor processor)
        where T : ModuleBase =>
        processor.GetModuleByType<T>() ?? throw new InvalidOperationException($"The car has no {typeof(T).Name}.");
}
