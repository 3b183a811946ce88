namespace Skidova.Game.BattleUi;

/// <summary>One line of the combat log. The kinds differ only in their icon and their pattern.</summary>
public sealed class CombatLogEntry : CombatLogEntryBase
{
    private static readonly Dictionary<CombatLogEntryType, (string Icon, string Pattern)> Kinds = new()
    {
        [CombatLogEntryType.PlayerConnected] = ("wifi", "combatlog_entry_connected_pattern"),
        [CombatLogEntryType.PlayerDisconnected] = ("exit", "combatlog_entry_disconnected_pattern"),
        [CombatLogEntryType.KillDetected] = ("skull", "combatlog_entry_frag_pattern"),
        [CombatLogEntryType.CoinExceed] = ("warning", "combatlog_entry_coinexceed_pattern"),
        [CombatLogEntryType.CoinChange] = ("coin", "combatlog_entry_coinchange_pattern"),
        [CombatLogEntryType.CoinMax] = ("crown", "combatlog_entry_coinmax_pattern"),
        [CombatLogEntryType.DenyAbilityUseBeforeStart] = ("lock", "combatlog_entry_deny_to_use_abilities_before_start"),
    };

    public required Label Text { get; init; }

    public required Image Icon { get; init; }

    /// <summary>A line about nobody, such as the refusal of an ability before the start.</summary>
    public override bool Init(CombatLogEntryType type) => Init(type, []);

    /// <summary>Fills the line. A pattern's arguments are the players' names, and then their colours.</summary>
    public bool Init(CombatLogEntryType type, IReadOnlyList<(string Name, bool IsAlly)> players)
    {
        var (icon, pattern) = Kinds[type];
        object?[] arguments =
        [
            .. players.Select(player => Label.Literal(player.Name)),
            .. players.Select(player => GetColorForPlayer(player.IsAlly)),
        ];
        LogType = type;
        Icon.Sprite = Sprite.Load("icons/" + icon);
        // A line about nobody is the text as it stands: it fills nothing in, so braces in it stay.
        Text.Text = players.Count == 0 ? pattern.Localize() : pattern.Localize(arguments.AsSpan());
        return true;
    }
}
