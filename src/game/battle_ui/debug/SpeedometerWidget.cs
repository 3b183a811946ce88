/*
 * Writes the local car's speed to a label, at most once in 0.3 seconds. HudFrameStep calls Update
 * between Init and DeInit, and Update leaves the label alone while the player has no car.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A debug label with the local car's speed in metres a second.</summary>
public sealed class SpeedometerWidget : Component
{
    private const float UpdatePeriod = 0.3f;

    private readonly NumericLabelFormatter numericLabelFormatter = new(5, 1);
    private readonly HudFrameStep step = new();
    private FightPlayersController players = null!;
    private float nextUpdateTime;

    public required Label SpeedometerText { get; init; }

    public void Init(FightPlayersController modelPlayers, EngineEvents events)
    {
        players = modelPlayers;
        step.Start(events, Update);
        SpeedometerText.Object.SetActive(true);
    }

    public void DeInit()
    {
        step.Stop();
        SpeedometerText.Object.SetActive(false);
    }

    private void Update()
    {
        if (players.LocalPlayer is { HasActor: true } self && Time.Now > nextUpdateTime)
        {
            // The length of the velocity has no sign, so driving backwards also reads as a
            // positive speed. Anything above 999 is shown as 999.
            SpeedometerText.Text = numericLabelFormatter.GetNumberAsString(Math.Min(self.Actor.Velocity.Length(), 999));
            nextUpdateTime = Time.Now + UpdatePeriod;
        }
    }
}
