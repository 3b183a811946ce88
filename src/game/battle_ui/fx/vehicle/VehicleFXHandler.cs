/*
 * Holds the effect and anchors of the current request, and carries out what the handlers have in
 * common. Setup must come before each Invoke, since one handler serves many effects of its
 * category and keeps just the last one. Subclasses override the shapes they answer and reach the
 * service through Service, PlayDiscrete or SwitchContinuous.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A handler that refuses every shape of request that it does not override.</summary>
public abstract class VehicleFXHandler(VehicleFXService service) : IVehicleFXHandler
{
    protected VehicleFXService Service => service;

    protected EffectData Effect { get; private set; } = null!;

    protected Transform[] Anchors { get; private set; } = [];

    /// <summary>Most handlers need no more of the car than the anchors that each request brings.</summary>
    public virtual void Init(VehicleFXAnchorController anchorController)
    {
    }

    public void Setup(EffectData effectData, Transform[] anchors) => (Effect, Anchors) = (effectData, anchors);

    public virtual void Invoke() => throw Refusal();

    public virtual void Invoke(bool status) => throw Refusal();

    public virtual void Invoke(Vector3 position) => throw Refusal();

    public virtual void Invoke(int impacter, int target) => throw Refusal();

    public virtual void Invoke(bool status, int impacter, int target) => throw Refusal();

    protected void PlayDiscrete(object? initData) => service.PlayDiscreteEffect(Effect.id, initData, Anchors);

    protected void SwitchContinuous(bool on, object? initData)
    {
        if (on)
        {
            service.PlayContinuousEffect(Effect.id, initData, Anchors);
        }
        else
        {
            // Starting made one instance for each anchor, so as many are stopped: a place with
            // four anchors ends four.
            service.StopContinuousEffect(Effect.id, Anchors.Length);
        }
    }

    private NotSupportedException Refusal() =>
        new($"Effect {Effect.id} is a {Effect.effectCategory}, which cannot be played in this way.");
}
