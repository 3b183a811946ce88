namespace Skidova.Content;

/// <summary>The timer and the tips of the battle queue screen. Times are in seconds.</summary>
[KeyOrder(
    "useAscendingTimer", "descendingTimerBaseValue", "descendingTimerExpandTime", "tutorialPictureBattleCount",
    "tipDelay", "tipKeys", "tutorialTips")]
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
    [KeyOrder("pictureResourceId", "tipKey")]
    [CommonSerializable]
    public sealed class TutorialTip
    {
        public int pictureResourceId { get; set; }
        public string tipKey { get; set; } = null!;
    }
}
