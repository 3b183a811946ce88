/*
 * Shows the local player where damage came from. StartDetecting attaches OnDamaged to the current
 * car's damage module, on the car's creation or on UnPause, and Pause detaches it. Each accepted
 * hit takes a widget from the pool for the attacker's weapon category, then reduces the attacker's
 * bearing to one of four directions, which picks the border effect and the shake angles. Init must
 * come first, as it supplies the camera, the canvas and the pools.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Tells where a hit on the local car came from: an arrow, a flash on that border and a jolt.</summary>
public sealed class HitFeedbackController : Component
{
    private readonly Dictionary<EquipmentCategory, HitFeedbackWidgetPool> pools = [];
    private Camera targetCamera = null!;
    private RectTransform canvasRectTransform = null!;
    private FightPlayersController? fightPlayersController;
    private DynamicDamageModule? dynamicDamageModule;
    private Transform selfTransform = null!;

    public required Transform WidgetsRoot { get; init; }

    public required IReadOnlyList<HitFeedbackType> FeedbackTypes { get; init; }

    /// <summary>By direction: front, right, back, left.</summary>
    public required IReadOnlyList<UIEffectBase> BorderEffects { get; init; }

    /// <summary>Euler angles, by direction.</summary>
    public required IReadOnlyList<Vector3> ShakeMagnitude { get; init; }

    public required CameraShake Shake { get; init; }

    /// <summary>0 front, 1 right, 2 back or 3 left.</summary>
    public static int DirectionOf(float bearing) => (int)(Mathx.Repeat(45 - bearing, 360) / 90) % 4;

    public void Init(Camera camera, FightPlayersController players, RectTransform canvas)
    {
        (targetCamera, fightPlayersController, canvasRectTransform) = (camera, players, canvas);
        // Existing pools are kept if Init runs again without DeInit. DeInit empties the
        // dictionary, so the next Init builds pools for its own camera.
        foreach (var type in pools.Count == 0 ? FeedbackTypes : [])
        {
            pools[type.EquipmentCategory] = new HitFeedbackWidgetPool(type, WidgetsRoot, camera);
        }

        LocalCarEvents.Subscribe(StartDetecting, OnCarDestroyed);
    }

    public void DeInit()
    {
        Shake.Stop();
        fightPlayersController = null;
        foreach (var pool in pools.Values)
        {
            pool.Clear();
        }

        pools.Clear();
        Pause();
        LocalCarEvents.Unsubscribe(StartDetecting, OnCarDestroyed);
    }

    /// <summary>
    /// Ends only the detection of new hits; a shake already under way goes on.
    /// </summary>
    public void Pause()
    {
        dynamicDamageModule?.Damaged -= OnDamaged;
        dynamicDamageModule = null;
    }

    public void UnPause()
    {
        if (fightPlayersController?.LocalPlayer is { HasActor: true } player)
        {
            StartDetecting(player);
        }
    }

    protected override void OnFrame() => Shake.Update();

    /// <summary>
    /// Puts the camera straight instead of leaving it turned partway.
    /// </summary>
    protected override void OnDisabled() => Shake.Stop();

    private void StartDetecting(FightPlayer player)
    {
        // Drops any earlier subscription first, so that a hit is not handled twice when UnPause
        // and a car's creation both lead here.
        Pause();
        (dynamicDamageModule, selfTransform) = (player.FightPlayerSystems!.DamageModule, player.Actor!.Transform);
        dynamicDamageModule.Damaged += OnDamaged;
    }

    private void OnCarDestroyed(int attackerId) => Pause();

    private void OnDamaged(DamageInfoLocal hit)
    {
        // Skips hits with a causer of 0, hits that took neither armour nor health, and attackers
        // without an actor, whose position is needed below.
        if (hit is { CauserId: 0 } or { ArmorDamage: <= 0, HealthDamage: <= 0 }
            || fightPlayersController?.GetPlayerByFightId(hit.CauserId) is not { HasActor: true } attacker)
        {
            return;
        }

        var weapon = attacker.FightPlayerSystems.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        // A category without a pool gets no widget, but the border effect and the shake still
        // follow.
        pools.GetValueOrDefault(weapon.EquipmentCategory)?.Take().Show(selfTransform, attacker.Actor.Transform);

        var offset = attacker.Actor.Transform.Position - selfTransform.Position;
        // The quarters are centred on the axes: a bearing of 0 gives 45 / 90, so 0 for front; -90
        // gives 135 / 90, so 1 for right; 180 wraps to 225 and gives 2 for back; 90 wraps to 315
        // and gives 3 for left. BorderEffects and ShakeMagnitude must therefore hold four entries
        // in that order.
        var direction = DirectionOf(HitFeedbackWidget.Bearing(targetCamera.Transform.Forward, offset));
        BorderEffects[direction].Init(canvasRectTransform.Size);
        if (ContentManager.Instance.Map.FightSettingsData.canShakeCameraOnDamage)
        {
            Shake.Start(targetCamera.Transform, ShakeMagnitude[direction]);
        }
    }
}
