namespace Skidova.Game.BattleUi;

/// <summary>Keeps instances of every effect of the content ready for one battle, and lends them out.</summary>
/// <param name="fightTime">Without one, the clock is the tutorial's or else the fight network's.</param>
public sealed class FXPoolSubsystem(IFightTime? fightTime = null) : ISubsystem
{
    private static readonly Vector3 FarAway = new(-5000);

    private readonly Dictionary<int, FXPoolContainer> effectContainers = [];
    private TimedEffects? timedEffects;
    private SceneObject fxPoolRoot = null!;
    private EngineEvents engineEvents = null!;
    private EngineEventHandle updateCallback = null!;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        fxPoolRoot = new SceneObject("FXPool").PlacedAt(FarAway).KeepAcrossScenes();
        engineEvents = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;
        if ((fightTime ?? FindClock(subsystemProvider)) is { } clock)
        {
            timedEffects = new TimedEffects(clock, zeroIsSet: true);
        }
        else
        {
            Log.Default.LogError("Unable to get FightTimeProvider.");
        }

        WarmUpCache(Find<SoundSystem>(subsystemProvider));
        updateCallback = engineEvents.UpdateCallbacks.Add(DoUpdate);
    }

    public void Deinit()
    {
        engineEvents.UpdateCallbacks.Remove(updateCallback);
        foreach (var container in effectContainers.Values)
        {
            container.Deinit();
        }

        fxPoolRoot.Destroy();
        effectContainers.Clear();
        timedEffects = null;
    }

    /// <summary>The borrower places the instance, starts it through <see cref="IVehicleFX"/> and recycles it.</summary>
    public FXPoolEffect GetEffect(int effectId) =>
        effectContainers.GetValueOrDefault(effectId)?.GetFromContainer() ?? throw new ArgumentOutOfRangeException(
            nameof(effectId), "Effect can't be found. Add effect to FXPool on the current scene.");

    /// <summary>Starts an instance on an anchor, or at the world's origin. The borrower recycles it.</summary>
    public FXPoolEffect Attach(int effectId, Transform? anchor, object? initData = null)
    {
        var effect = GetEffect(effectId);
        effect.Transform.SetParent(anchor, keepWorldPose: false);
        effect.Transform.ResetLocalPose();
        effect.EffectId = effectId;
        ((IVehicleFX)effect).Init(effectId, initData);
        return effect;
    }

    /// <summary>Plays an instance at a place in the world, and takes it back afterwards.</summary>
    public FXPoolEffect PlayEffect(int effectId, Vector3 position, float duration, EffectData? effectData = null)
    {
        var effect = Attach(effectId, fxPoolRoot.Transform);
        effect.Transform.Position = position;
        timedEffects?.Add(effect, duration);
        return effect;
    }

    private static T? Find<T>(ISubsystemProvider provider)
        where T : class, ISubsystem => provider.HasSubsystem<T>() ? provider.GetSubsystem<T>() : null;

    private static IFightTime? FindClock(ISubsystemProvider provider) =>
        Find<TutorialFightTimeProvider>(provider) ?? Find<FightNetworkSubsystem>(provider)?.GetNetwork()?.Time;

    private void WarmUpCache(SoundSystem? sounds)
    {
        LoadEffects(sounds);
        foreach (var container in effectContainers.Values)
        {
            container.Init(fxPoolRoot.Transform);
        }
    }

    /// <summary>One container for each effect of the content.</summary>
    private void LoadEffects(SoundSystem? sounds)
    {
        foreach (var (id, effect) in ContentManager.Instance.Map.EffectStorage.Objects)
        {
            effectContainers[id] = new FXPoolContainer(effect, sounds);
        }
    }

    /// <summary>Takes back the instances whose time is up.</summary>
    public void DoUpdate() => timedEffects?.Update();
}
