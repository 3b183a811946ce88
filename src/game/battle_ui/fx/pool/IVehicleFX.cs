namespace Skidova.Game.BattleUi;

/// <summary>An effect that its borrower starts once he has placed it.</summary>
public interface IVehicleFX
{
    /// <param name="effectId">The effect's item in the content.</param>
    /// <param name="initData">Each kind of effect expects its own form, and most ignore it.</param>
    void Init(int effectId, object? initData);
}
