namespace Skidova.Content;

/// <summary>The timer and the tips of the battle queue screen. Times are in seconds.</summary>
public sealed class BattleQueueSettings : SettingsSection
{
    public bool useAscendingTimer { get; set; }
    public int descendingTimerBaseValue { get; set; }
    public int descendingTimerExpandTime { get; set; }
    public int tutorialPictureBattleCount { get; set; }
    public float tipDelay { get; set; }
    public List<string> tipKeys { get; set; } = [];
    public List<TutorialTip> tutorialTips { get; set; } = [];

    /// <summary>A picture tip, shown before a player's first battles.</summary>
    [CommonSerializable]
    public sealed class TutorialTip
    {
        public int pictureResourceId { get; set; }
        public string tipKey { get; set; } = null!;
    }
}
