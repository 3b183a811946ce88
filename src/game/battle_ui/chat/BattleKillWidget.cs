/*
 * Plays the skull clip whenever a counted kill has the local player's fight id as its killer. Init
 * subscribes and DeInit stops the clip and unsubscribes, so the two must be called in pairs.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Flashes a skull each time the local player destroys a car.</summary>
public sealed class BattleKillWidget : Component
{
    public const string ClipName = "kill";

    private readonly BusSubscriptions bus = new();

    public required Group KillGroup { get; init; }

    public required Animator KillAnimation { get; init; }

    public void Init(int selfFightId)
    {
        KillGroup.Alpha = 0;
        bus.On<FragCountedEvent, FragCountedEvent.Args>(frag =>
        {
            if (frag.KillerId == selfFightId)
            {
                KillAnimation.Play(ClipName);
            }
        });
    }

    public void DeInit()
    {
        KillAnimation.Stop();
        bus.Clear();
    }
}
