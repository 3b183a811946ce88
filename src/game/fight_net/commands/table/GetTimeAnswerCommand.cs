/*
 * Carries a request's id back with a time, both as required whole-byte integers, in 5 bytes.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Answers the time request with the same id.</summary>
public sealed class GetTimeAnswerCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = new(
        3,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 32, 0),
        ],
        isReliable: false);

    public int Id { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int Time { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    /// <summary>
    /// Both arguments are required and set here, so nothing of the object's previous use remains
    /// and no clearing is needed.
    /// </summary>
    public void Init(int id, int time)
    {
        Id = id;
        Time = time;
    }
}
