namespace Skidova.Game.BattleUi;

/// <summary>Keeps a spawn button together with its label, for templates that hand both on.</summary>
public sealed class SpawnButtonComponentHolder : Component
{
    public required Button Button { get; init; }

    public required Label Label { get; init; }
}
