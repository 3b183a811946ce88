// PENDING
namespace Skidova.Game.BattleUi;

public sealed class FXPoolSubsystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public void PlayEffect(int effectId, Vector3 position, float duration, EffectData effectData)
    {
    }

    /// <summary>
    /// Each call spawns a new root in the active scene, whatever the effectId; the effect is added
    /// to an object already alive, so Add calls its Create at once.
    /// </summary>
    public FXPoolEffect GetEffect(int effectId) => World.Spawn(new SceneObject()).Add(new FXPoolEffect());
}
