using System.Globalization;

namespace Skidova.Game.Match;

/// <summary>One way of showing the wait in the queue. Its object is hidden unless it is the one in use.</summary>
public abstract class BattleQueueTimerBase : Component
{
    public required Label SearchingLabel { get; init; }

    public virtual void Init() => Object.SetActive(true);

    public virtual void DeInit() => Object.SetActive(false);

    /// <summary>Runs once a second.</summary>
    public abstract void OnTick();

    protected static string Localize(string key) => LocalizationSystem.Instance.LocalizeString(key) ?? key;

    protected void ShowTime(string patternKey, int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        SearchingLabel.Text =
            string.Format(CultureInfo.InvariantCulture, Localize(patternKey), time.Hours, time.Minutes, time.Seconds);
    }
}
