/*
 * Squares each effect's distance once after loading, so that a filter can compare squared lengths
 * without taking a square root.
 */
namespace Skidova.Content;

/// <summary>The visual effects.</summary>
public sealed class EffectStorage() : BaseDataStorageIntKeyed<EffectData>("effects")
{
    public override void PostInitialization()
    {
        foreach (var effect in Objects.Values)
        {
            effect.SqrdDistance = effect.effectDistance * effect.effectDistance;
        }
    }
}
