namespace Skidova.Game.BattleUi;

/// <summary>Scrolls the clouds of its object's material, which must be a copy of its own.</summary>
public sealed class CloudSystem : Component
{
    public const string OffsetProperty = "_Vector1";

    private MeshRenderer rend = null!;
    private float offset;

    public float Speed { get; init; }

    protected override void OnFirstFrame() => rend = Object.Require<MeshRenderer>();

    protected override void OnFrame() => rend.Material.SetFloat(OffsetProperty, offset += Time.Delta * Speed);
}
