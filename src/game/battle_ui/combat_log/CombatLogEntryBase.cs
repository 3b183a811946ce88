namespace Skidova.Game.BattleUi;

/// <summary>The base of a combat-log line: its kind, and the colours that name allies and enemies.</summary>
public abstract class CombatLogEntryBase : Component
{
    /// <summary>A rich-text colour for the names of allies.</summary>
    public string AllyColor { get; set; } = "#00ccff";

    public string EnemyColor { get; set; } = "red";

    public CombatLogEntryType LogType { get; set; }

    /// <summary>False when the line cannot be shown, as a line without data cannot.</summary>
    public virtual bool Init(CombatLogEntryType type)
    {
        LogType = type;
        return false;
    }

    public virtual void DeInit()
    {
    }

    public string GetColorForPlayer(bool isAlly) => isAlly ? AllyColor : EnemyColor;
}
