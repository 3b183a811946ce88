/*
 * Writes the connection's ping into a label about twice a second. Init starts the frame step that
 * runs Update and shows the label; DeInit stops the step and hides it. Update reads the ping once
 * nextUpdateTime has passed.
 */
namespace Skidova.Game.Cheats;

/// <summary>A debug label with the fight connection's ping in milliseconds.</summary>
public sealed class PhotonPingWidget : Component
{
    private const float UpdatePeriod = 0.5f;
    private const int PingLimit = 10_000;

    private NumericLabelFormatter numericLabelFormatter = null!;
    private readonly HudFrameStep step = new();
    private IFightConnection fightConnection = null!;
    /// <summary>
    /// Zero at first, so the first frame with a time above zero writes a ping without waiting.
    /// </summary>
    private float nextUpdateTime;

    public required Label PhotonPingText { get; init; }

    public void Init(EngineEvents engineEvents, IFightConnection fightConnection)
    {
        Check.ArgumentNotNull(engineEvents);
        Check.ArgumentNotNull(fightConnection);
        numericLabelFormatter = new(5, 0);
        this.fightConnection = fightConnection;
        step.Start(engineEvents, Update);
        PhotonPingText.Object.SetActive(true);
    }

    public void DeInit()
    {
        step.Stop();
        PhotonPingText.Object.SetActive(false);
    }

    private void Update()
    {
        if (Time.Now > nextUpdateTime)
        {
            var ping = fightConnection.PingMs;
            // A ping of 9,999 is still written as a number; from 10,000 on the label reads OP.
            PhotonPingText.Text = ping < PingLimit ? numericLabelFormatter.GetIntegerAsString(ping) : "OP";
            nextUpdateTime = Time.Now + UpdatePeriod;
        }
    }
}
