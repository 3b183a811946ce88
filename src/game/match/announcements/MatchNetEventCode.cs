/*
 * Each value is taken from the NetworkEvents constant of the same name, so the codes are changed
 * there and this enum follows when it is compiled.
 */
namespace Skidova.Game.Match;

/// <summary>The room events that carry match announcements.</summary>
public enum MatchNetEventCode : byte
{
    AnnounceKillEventCode = NetworkEvents.AnnounceKillEventCode,
    AnnounceAssistEventCode = NetworkEvents.AnnounceAssistEventCode,
    AnnounceKillWithCoinsEventCode = NetworkEvents.AnnounceKillWithCoinsEventCode,
    AnnounceImpactUsedEventCode = NetworkEvents.AnnounceImpactUsedEventCode,
    AnnounceCoinExceedEventCode = NetworkEvents.AnnounceCoinExceedEventCode,
    FinishMatchByRulesEventCode = NetworkEvents.FinishMatchByRulesEventCode,
}
