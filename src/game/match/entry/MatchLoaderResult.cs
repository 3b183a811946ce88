using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.Match;

/// <summary>The end of a match load, which succeeded when it produced a HUD.</summary>
public readonly record struct MatchLoaderResult(IBattleHudBase? BattleHud)
{
    [MemberNotNullWhen(true, nameof(BattleHud))]
    public bool Successfull => BattleHud is not null;
}
