namespace Skidova.Game.Match;

/// <summary>Turns the destruction of any car into its explosion and one request to remove it.</summary>
public sealed class ActorDestructionWatcher(FightPlayersController players, FXPoolSubsystem effectsPool)
{
    private const int DeathEffectId = 16;

    private readonly EffectData deathEffect = ContentManager.Instance.Map.EffectStorage[DeathEffectId];
    private readonly HashSet<DynamicDamageModule> watchedModules = [];

    /// <summary>Carries the player, unless he has left, then the causer's fight id and the weapon id.</summary>
    public event Action<FightPlayer?, int, int>? ActorDestructedEvent;

    public void Add(DynamicModuleProcessor processor)
    {
        // A car that was removed without being destroyed is still watched when it comes back.
        var module = processor.RequireModule<DynamicDamageModule>();
        if (watchedModules.Add(module))
        {
            module.Destructed += OnDestructed;
        }
    }

    public void Deinit()
    {
        foreach (var module in watchedModules)
        {
            module.Destructed -= OnDestructed;
        }

        watchedModules.Clear();
    }

    private void OnDestructed(DamageInfoLocal info)
    {
        info.DynamicDamageModule.Destructed -= OnDestructed;
        watchedModules.Remove(info.DynamicDamageModule);
        var player = players.GetPlayerByFightId(info.TargetId);
        if (player?.Actor is { } actor)
        {
            effectsPool.PlayEffect(DeathEffectId, actor.Position, deathEffect.effectFadeOutDuration, deathEffect);
        }

        ActorDestructedEvent?.Invoke(player, info.CauserId, info.WeaponId);
    }
}
