/*
 * Turns combat events into floating numbers at the reticle. When the local car appears, Follow
 * listens to its aim system and weapon; when the aim finds a target, OnAimFound listens to that
 * target's damage module as well. Misses and damage then reach StatCounter, with scale taken from
 * distance and colours from the kind of hit. Subscriptions thus come in two layers, the car's and
 * the target's, and Forget releases both.
 */
using System.Globalization;

namespace Skidova.Game.BattleUi;

/// <summary>Floats the damage that the local car deals to its target, and its misses, from the reticle.</summary>
public sealed class EnemyDamageWidget : UiComponent
{
    // A hit that scratches less armour than this counts as a hit on the hull.
    private const float LeastArmorHit = 0.1f;

    private readonly BusSubscriptions bus = new();
    private FightPlayersController players = null!;
    private EnemyDamageWidgetSettings settings = null!;
    private string missLabelLocalized = "";
    private FightPlayer? localPlayer;
    /// <summary>
    /// The subscribed objects are kept in fields so that Forget and OnAimLost detach from the same
    /// instances they attached to.
    /// </summary>
    private DynamicWeaponAimSystem? selfAimController;
    private DynamicWeaponModule? selfWeapon;
    private FightPlayer? aimPlayer;
    private DynamicDamageModule? aimDamageModule;

    public required DynamicCounterFloating StatCounter { get; init; }

    public required AimController AimController { get; init; }

    public void Init(FightPlayersController players)
    {
        this.players = players;
        settings = ContentManager.Instance.Map.SettingsData.enemyDamageWidgetSettings;
        missLabelLocalized = "window_battle_miss_text".Localize();
        StatCounter.Init();
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(Follow);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Forget());
    }

    public void DeInit()
    {
        Forget();
        StatCounter.Deinit();
        bus.Clear();
    }

    protected override void OnFrame()
    {
        // Without a local car the widget stays where it was last placed.
        if (localPlayer is not null)
        {
            Transform.Position = AimController.AimPosition;
        }
    }

    private static bool HasAny(FightPlayer? player, List<int> buffIds)
    {
        // The check comes first because the buffs are read through the player's systems, which are
        // dereferenced below without a null test.
        if (player is not { HasActor: true })
        {
            return false;
        }

        foreach (var buff in player.FightPlayerSystems.BuffsController.Buffs)
        {
            if (buffIds.Contains(buff.BuffData.id))
            {
                return true;
            }
        }

        return false;
    }

    private void Follow(FightPlayer player)
    {
        // Dropping the previous car first keeps a repeated created event from subscribing twice,
        // which would show each number twice.
        Forget();
        localPlayer = player;
        selfAimController = player.FightPlayerSystems?.DynamicModuleProcessor.GetSystem<DynamicWeaponAimSystem>();
        selfAimController?.AimFound += OnAimFound;
        selfAimController?.AimLost += OnAimLost;
        selfWeapon = player.FightPlayerSystems?.WeaponModule;
        selfWeapon?.TargetMiss += OnTargetMiss;
    }

    private void Forget()
    {
        // Releases the target too; otherwise its damage module would go on calling this widget
        // after the local car is gone.
        OnAimLost();
        selfAimController?.AimFound -= OnAimFound;
        selfAimController?.AimLost -= OnAimLost;
        selfWeapon?.TargetMiss -= OnTargetMiss;
        (localPlayer, selfAimController, selfWeapon) = (null, null, null);
    }

    private void OnAimFound(FightPlayer target)
    {
        // The aim may pass from one target straight to another, so the old one is detached here
        // without relying on a lost event.
        OnAimLost();
        aimPlayer = target;
        aimDamageModule = target.FightPlayerSystems?.DamageModule;
        aimDamageModule?.Damaged += OnTargetDamaged;
    }

    private void OnAimLost()
    {
        aimDamageModule?.Damaged -= OnTargetDamaged;
        (aimPlayer, aimDamageModule) = (null, null);
    }

    private void OnTargetMiss(int fightId)
    {
        // Only a miss against the current target is shown. With no target the right side is null
        // and the comparison is false.
        if (fightId == aimPlayer?.FightId)
        {
            StatCounter.AddValue(
                missLabelLocalized, 1, settings.missColor, settings.missOutlineColor, default, default, default);
        }
    }

    private void OnTargetDamaged(DamageInfoLocal info)
    {
        var damage = info.ArmorDamage + info.HealthDamage;
        // The target's module reports damage from anyone, so hits by other players are filtered
        // out here, as are hits that did nothing.
        if (info.CauserId == localPlayer?.FightId && damage > 0)
        {
            var colors = GetColors(info);
            // The cast drops the fraction: 30.5 on armour and 7.3 on health make 37.8, shown as
            // -37.
            StatCounter.AddValue(
                (-(int)damage).ToString(CultureInfo.InvariantCulture),
                GetScale(info),
                colors.Text,
                colors.Outline,
                colors.Strip,
                colors.Increase,
                colors.Decrease);
        }
    }

    /// <summary>
    /// Nearer targets get larger numbers. If the settings' distances were 10 and 50, a hit at 30
    /// would have a farness of 0.5 and a scale midway between the two limits. When either player
    /// has no actor there is no position to measure, so the default distance is used.
    /// </summary>
    private float GetScale(DamageInfoLocal info)
    {
        var distance = players.GetPlayerByFightId(info.CauserId) is { HasActor: true } causer
            && players.GetPlayerByFightId(info.TargetId) is { HasActor: true } target
                ? Vector3.Distance(causer.Actor.Position, target.Actor.Position)
                : settings.defaultDistance;
        var farness = Mathx.InverseLerp(settings.minDistanceToTarget, settings.maxDistanceToTarget, distance);
        return Mathx.Lerp(settings.maxWidgetScale, settings.minWidgetScale, farness);
    }

    private FloatingColors GetColors(DamageInfoLocal info)
    {
        // Armour decides the colour even if the hull lost more: 5 armour and 20 health use the
        // armour set, while 0.05 armour and 20 health use the health set.
        FloatingColors colors = (info.IsCritical, OnArmor: info.ArmorDamage > LeastArmorHit) switch
        {
            (true, true) => new(
                settings.armorCriticalColor, settings.armorCriticalOutlineColor, settings.armorCriticalStripColor),
            (true, false) => new(
                settings.healthCriticalColor, settings.healthCriticalOutlineColor, settings.healthCriticalStripColor),
            (false, true) => new(settings.armorDamageColor, settings.armorDamageOutlineColor),
            (false, false) => new(settings.healthDamageColor, settings.healthDamageOutlineColor),
        };

        // An id that the module storage does not know is taken as an ability's rather than a
        // mounted weapon's.
        var isAbility = ContentManager.Instance.Map.ModuleModificatorStorage.GetVoByKey(info.WeaponId) is null;
        // An ability keeps the strip chosen above, so a critical one still shows it, but gets no
        // buff marks.
        return isAbility
            ? colors with { Text = settings.abilityDamageColor, Outline = settings.abilityOutlineColor }
            : colors with
            {
                Increase = GetMark(settings.increaseDamageBuffsOnCauser, settings.increaseDamageBuffsOnTarget),
                Decrease = GetMark(settings.decreaseDamageBuffsOnCauser, settings.decreaseDamageBuffsOnTarget),
            };
    }

    /// <summary>
    /// One matching buff on either side is enough. The local player stands for the causer, since
    /// OnTargetDamaged has already rejected hits by others.
    /// </summary>
    private Color GetMark(List<int> onCauser, List<int> onTarget) =>
        aimPlayer is { HasActor: true } && (HasAny(localPlayer, onCauser) || HasAny(aimPlayer, onTarget))
            ? Color.White
            : Color.Clear;
}

/// <summary>The colours of one damage number and of its marks. A mark without a colour is not seen.</summary>
internal readonly record struct FloatingColors(
    Color Text, Color Outline, Color Strip = default, Color Increase = default, Color Decrease = default);
