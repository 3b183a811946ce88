/*
 * Packs the starting number and the step into the parameter dictionary under fixed keys. Both are
 * boxed as floats, so they must be read with Parameter<float>; asking for an int would throw.
 */
namespace Skidova.Game.Cheats;

/// <summary>A cheat whose number is typed or stepped.</summary>
public sealed class InputerCheatData : CheatDataBase<float>
{
    public const string CurrentValuePackingKey = "currentValue";
    public const string StepSizePackingKey = "stepSize";

    public InputerCheatData(string cheatId, float currentValue, Action<float> handler, float stepSize)
        : base(cheatId, handler)
    {
        AdditionalParameters[CurrentValuePackingKey] = currentValue;
        AdditionalParameters[StepSizePackingKey] = stepSize;
    }
}
