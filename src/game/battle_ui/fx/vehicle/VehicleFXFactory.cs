namespace Skidova.Game.BattleUi;

/// <summary>One car's handlers, one for each category of effect.</summary>
/// <param name="service">Plays what the handlers ask for.</param>
/// <param name="anchorController">The car's anchors.</param>
/// <param name="players">Null in the tutorial, where no effect joins two cars.</param>
public sealed class VehicleFXFactory(
    VehicleFXService service, VehicleFXAnchorController anchorController, FightPlayersController? players)
{
    private readonly Dictionary<EffectCategory, IVehicleFXHandler> effectHandlers = new(
        EffectCategoryEqualityComparer.Instance)
    {
        [EffectCategory.DamageEffect] = new VehicleFXDamageHandler(service),
        [EffectCategory.AttackEffect] = new VehicleFXAttackHandler(service, players),
        [EffectCategory.ContinuousEffect] = new VehicleFXContinuousHandler(service),
        [EffectCategory.DiscreteEffect] = new VehicleFXDiscreteHandler(service),
        [EffectCategory.DiscreteCodeEffect] = new VehicleFXDiscreteCodeHandler(service),
        [EffectCategory.ContinuousCodeEffect] = new VehicleFXContinuousCodeHandler(service, players),
    };

    /// <summary>Run once the car's anchors are in place.</summary>
    public void Init()
    {
        foreach (var handler in effectHandlers.Values)
        {
            handler.Init(anchorController);
        }
    }

    /// <summary>The handler is shared: it stays set to this effect only until the next call.</summary>
    public IVehicleFXHandler? GetEffectHandler(EffectData data)
    {
        var handler = effectHandlers.GetValueOrDefault(data.effectCategory);
        handler?.Setup(data, anchorController.GetAnchorByType(data.effectPlace));
        return handler;
    }

    /// <summary>Compares categories by their number, without boxing them.</summary>
    public sealed class EffectCategoryEqualityComparer : IEqualityComparer<EffectCategory>
    {
        public static readonly EffectCategoryEqualityComparer Instance = new();

        public bool Equals(EffectCategory x, EffectCategory y) => x == y;

        public int GetHashCode(EffectCategory obj) => (int)obj;
    }
}
