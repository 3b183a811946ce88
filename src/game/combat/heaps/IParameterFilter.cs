namespace Skidova.Game.Combat;

/// <summary>May change a value on its way into a <see cref="ParameterHeap"/>.</summary>
public interface IParameterFilter
{
    void FilterParameter(string name, ref float value);
}
