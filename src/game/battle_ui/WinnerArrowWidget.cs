// PENDING

namespace Skidova.Game.BattleUi;

public sealed class WinnerArrowWidget : Component
{
    /// <summary>
    /// Both groups are required, so the initializer that creates the widget must set them.
    /// </summary>
    public required Group VictoryGroup { get; init; }
    public required Group DefeatGroup { get; init; }
    public void Init(MatchController match) { }
    public void Deinit() { }
}
