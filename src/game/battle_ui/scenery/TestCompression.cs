namespace Skidova.Game.BattleUi;

/// <summary>Marks an object on which texture compression is judged. It does nothing.</summary>
public sealed class TestCompression : Component;
