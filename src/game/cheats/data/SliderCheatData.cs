/*
 * Packs a range, a starting number and a whole-number flag into the parameter dictionary, to be
 * read back by key. The values are stored as given, without ordering or clamping.
 */
namespace Skidova.Game.Cheats;

/// <summary>A cheat that picks a number from a range.</summary>
public sealed class SliderCheatData : CheatDataBase<float>
{
    public const string MinValuePackingKey = "minValue";
    public const string MaxValuePackingKey = "maxValue";
    public const string CurrentValuePackingKey = "currentValue";
    public const string WholeNumbersPackingKey = "wholeNumbers";

    public SliderCheatData(
        string cheatId, float minValue, float maxValue, float currentValue, Action<float> handler, bool wholeNumbers)
        : base(cheatId, handler)
    {
        AdditionalParameters[MinValuePackingKey] = minValue;
        AdditionalParameters[MaxValuePackingKey] = maxValue;
        AdditionalParameters[CurrentValuePackingKey] = currentValue;
        // Only describes the control: the handler takes a float whether or not this is set.
        AdditionalParameters[WholeNumbersPackingKey] = wholeNumbers;
    }
}
