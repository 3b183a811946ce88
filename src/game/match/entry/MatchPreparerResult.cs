using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.Match;

/// <summary>The end of a match's preparation, which succeeded when the arena describes itself.</summary>
public sealed record MatchPreparerResult(LevelSettings? LevelSettings, IBattleHudBase BattleHud)
{
    [MemberNotNullWhen(true, nameof(LevelSettings))]
    public bool Successfull => LevelSettings is not null;
}
