namespace Skidova.Game.BattleUi;

/// <summary>A label that counts whole seconds down. Hiding does not stop it, nor does showing restart it.</summary>
internal sealed class HudCountdown
{
    private readonly Ticker ticker = new();
    private Action<string>? write;

    public HudCountdown() => ticker.Ticked += left => write?.Invoke(HudText.Clock((int)left.TotalSeconds));

    public void Show(float seconds, Action<string> writeClock)
    {
        write = writeClock;
        if (!ticker.IsRunning)
        {
            ticker.Start(seconds);
        }

        write(HudText.Clock((int)ticker.TimeLeft));
    }

    public void Hide() => write = null;

    public void Update() => ticker.Update();
}
