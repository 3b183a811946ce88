/*
 * Loads a component's template by a path made from its type, and makes a new object on each call.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Makes each indicator component anew from its template.</summary>
public sealed class SimpleIndicatorComponentFactory : IIndicatorComponentFactory
{
    public static string PathOf(IndicatorComponentType componentType) => $"Components/{componentType}";

    public IndicatorComponentBase CreateComponent(IndicatorComponentType componentType)
    {
        var path = PathOf(componentType);
        // A type without a registered template fails here, with the path in the message.
        var template = Resources.Load<Template>(path)
            ?? throw new ArgumentException($"No resource asset with name '{path}'", nameof(componentType));
        return template.Instantiate().Require<IndicatorComponentBase>();
    }

    /// <summary>
    /// Destroys the whole object, not just the component on it.
    /// </summary>
    public void DestroyComponent(IndicatorComponentBase component) => component.Object.Destroy();
}
