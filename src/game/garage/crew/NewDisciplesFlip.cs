// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// AsyncDeInit is resolved at once, so this page never delays closing.
/// </summary>
public sealed class NewDisciplesFlip : FlipBase
{
    public override void Init(object model) { }
    public override void DeInit() { }
    public override Promise AsyncDeInit() => Promise.Resolved();
}
