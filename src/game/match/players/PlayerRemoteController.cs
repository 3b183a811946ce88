/*
 * Carries damage, buffs, impacts and effects for one player's car between the local systems and
 * the fight network. Init supplies the fight id and the effects controller, PlugIn the car's
 * systems and the subscription to incoming commands; ReadyCar then gates sending and applying. An
 * outgoing call takes a command from the library, fills it, sends it and gives it back; damage and
 * buff changes are then applied locally as well. OnCommandReceived picks the commands whose target
 * is this fight id and hands them to the same systems.
 */
namespace Skidova.Game.Match;

/// <summary>
/// The way to one player's car on all clients. What is done to that car here is sent to the others as a fight command,
/// and what they do to it arrives here and is applied to the local copy.
/// </summary>
public sealed class PlayerRemoteController(IFightNetwork fightNetwork)
{
    private readonly FightCommandLibrary commandLibrary = fightNetwork.CommandLibrary;
    /// <summary>
    /// Null until Init, so effects must not be played locally before it.
    /// </summary>
    private VehicleFXController vehicleFxController = null!;
    private PluggedCar? pluggedCar;
    private int fightId;
    private bool connected;

    /// <summary>The car's systems while it is plugged in and connected; otherwise nothing is sent or applied.</summary>
    private PluggedCar? ReadyCar => connected ? pluggedCar : null;

    /// <summary>
    /// Init alone does not open the controller: ReadyCar stays null until PlugIn has run too.
    /// </summary>
    public void Init(int fightId, VehicleFXController vehicleFxController)
    {
        this.fightId = fightId;
        this.vehicleFxController = vehicleFxController;
        connected = true;
    }

    public void PlugIn(
        BuffsController buffsController, ImpactsController impactsController, DynamicDamageModule damageModule)
    {
        // The car is set before the subscription so that the first command finds it. Each PlugIn
        // needs its own Unplug before the next, or the handler would be subscribed twice and a hit
        // applied twice.
        pluggedCar = new PluggedCar(buffsController, impactsController, damageModule);
        fightNetwork.CommandReceived += OnCommandReceived;
    }

    /// <summary>
    /// Fight id, effects controller and connectivity are kept, so a later PlugIn for the same
    /// player needs no new Init.
    /// </summary>
    public void Unplug()
    {
        pluggedCar = null;
        fightNetwork.CommandReceived -= OnCommandReceived;
    }

    /// <summary>
    /// The subscription stays while this is off: commands that arrive meanwhile are dropped, not
    /// queued.
    /// </summary>
    public void ToggleConnectivity(bool on) => connected = on;

    public void Destruct(DamageInfoNet damageInfo)
    {
        if (ReadyCar is { } car)
        {
            // Sent before it is applied: if sending throws, the local car keeps its state.
            SendHit<PhotonDestructTargetCommand>(damageInfo);
            car.Damage.Destruct(damageInfo);
        }
    }

    public void RemoteDamage(DamageInfoNet damageInfo)
    {
        if (ReadyCar is { } car)
        {
            SendHit<PhotonChangeTargetHpCommand>(damageInfo);
            car.Damage.Damage(damageInfo);
        }
    }

    /// <summary>An impacter of 0 stands for this player himself.</summary>
    public void RemoteAddBuff(int buffId, float buffTime, int impacterId)
    {
        if (ReadyCar is { } car)
        {
            var command = commandLibrary.Allocate<PhotonAddBuffCommand>();
            // The resolved impacter is sent, so receivers need not know that 0 meant this player.
            command.Init(fightId, OrSelf(impacterId), buffId, buffTime);
            Send(command);
            OnAddBuff(car, OrSelf(impacterId), buffId, buffTime);
        }
    }

    public void RemoteRemoveBuff(int buffId)
    {
        if (ReadyCar is { } car)
        {
            var command = commandLibrary.Allocate<PhotonRemoveBuffCommand>();
            command.Init(fightId, buffId);
            Send(command);
            car.Buffs.RemoveBuff(buffId);
        }
    }

    /// <summary>Applies nothing yet: the impact runs on reaching this player's client, even if that is us.</summary>
    public void RemoteApplyImpact(int impactId, RemoteImpactData? remoteData)
    {
        if (ReadyCar is null)
        {
            return;
        }

        var command = commandLibrary.Allocate<PhotonApplyImpactCommand>();
        // Without remote data the impacter counts as 0 and so becomes this player.
        command.Init(fightId, OrSelf(remoteData?.ImpacterId ?? 0), impactId);
        // A value close to zero is left out, and ReceiveApplyImpactCommand reads a missing value
        // as 0.
        if (remoteData is not null && !MathUtils.FastApproximately(remoteData.AdditionalValue, 0))
        {
            command.AdditionalValue = remoteData.AdditionalValue;
        }

        Send(command);
    }

    /// <summary>
    /// The sending half does nothing while ReadyCar is null, but the local half plays regardless.
    /// The overloads below follow the same pattern.
    /// </summary>
    public void PlayEffect(int effectId)
    {
        PlayOtherEffect(effectId);
        PlaySelfEffect(effectId);
    }

    public void PlayEffect(int effectId, bool status)
    {
        PlayOtherEffect(effectId, status);
        PlaySelfEffect(effectId, status);
    }

    public void PlayEffect(int effectId, Vector3 position)
    {
        SendEffect(effectId, position: position);
        PlaySelfEffect(effectId, position);
    }

    public void PlayEffect(int effectId, int impacter, int target)
    {
        SendEffect(effectId, players: (impacter, target));
        PlaySelfEffect(effectId, impacter, target);
    }

    public void PlayEffect(int effectId, bool status, int impacter, int target)
    {
        SendEffect(effectId, status, players: (impacter, target));
        PlaySelfEffect(effectId, status, impacter, target);
    }

    public void PlayOtherEffect(int effectId) => SendEffect(effectId);

    public void PlayOtherEffect(int effectId, bool status) => SendEffect(effectId, status);

    public void PlaySelfEffect(int effectId) => vehicleFxController.RequestEffect(effectId);

    public void PlaySelfEffect(int effectId, bool status) => vehicleFxController.RequestEffect(effectId, status);

    public void PlaySelfEffect(int effectId, Vector3 position) => vehicleFxController.RequestEffect(effectId, position);

    public void PlaySelfEffect(int effectId, int impacter, int target) =>
        vehicleFxController.RequestEffect(effectId, impacter, target);

    public void PlaySelfEffect(int effectId, bool status, int impacter, int target) =>
        vehicleFxController.RequestEffect(effectId, status, impacter, target);

    /// <summary>
    /// Inverse of SendHit: the activator of the command becomes the causer again.
    /// </summary>
    private static DamageInfoNet ReadHit(HitCommand command) => new()
    {
        TargetId = command.TargetId,
        CauserId = command.ActivatorId,
        WeaponId = command.WeaponId,
        HealthDamage = (short)command.HealthChange,
        ArmorDamage = (short)command.ArmorChange,
        IsCritical = command.IsCritical,
    };

    /// <summary>Another client may name an id that our content lacks; its command is then dropped.</summary>
    private static T? FindContent<T>(BaseDataStorageIntKeyed<T> storage, int id)
        where T : class
    {
        // Used for received commands and, through OnAddBuff, for buffs added locally; callers skip
        // the work on null.
        var item = storage.GetVoByKey(id);
        if (item is null)
        {
            Log.Default.LogWarning("Dropped a fight command: {0} has no item {1}.", storage.ConfigName, id);
        }

        return item;
    }

    /// <summary>
    /// With fight id 5, an impacter of 0 gives 5 and one of 7 stays 7.
    /// </summary>
    private int OrSelf(int impacterId) => impacterId == 0 ? fightId : impacterId;

    private void SendHit<TCommand>(DamageInfoNet info)
        where TCommand : HitCommand, new()
    {
        // Whatever target the caller filled in is replaced: a hit sent from here is aimed at this
        // player.
        info.TargetId = fightId;
        var command = commandLibrary.Allocate<TCommand>();
        command.Init(fightId, info.CauserId, info.WeaponId, info.HealthDamage, info.ArmorDamage, info.IsCritical);
        Send(command);
    }

    /// <summary>
    /// A null argument leaves its fields of the command unset, and the receiver chooses the effect
    /// overload by the fields that are present. A status of false is not null, so it is still sent.
    /// </summary>
    private void SendEffect(int effectId, bool? status = null, Vector3? position = null, (int, int)? players = null)
    {
        if (ReadyCar is null)
        {
            return;
        }

        var command = commandLibrary.Allocate<PhotonPlayEffectCommand>();
        command.Init(fightId, effectId);
        if (status is { } isOn)
        {
            command.Status = isOn;
        }

        if (position is { } point)
        {
            (command.X, command.Y, command.Z) = (point.X, point.Y, point.Z);
        }

        if (players is { } pair)
        {
            (command.ActivatorId, command.OverrideTargetId) = pair;
        }

        Send(command);
    }

    /// <summary>
    /// The command returns to the library even if sending throws, so callers must not touch it
    /// after this call.
    /// </summary>
    private void Send(FightCommand command)
    {
        try
        {
            fightNetwork.SendCommand(command);
        }
        finally
        {
            commandLibrary.Release(command);
        }
    }

    /// <summary>
    /// Commands aimed at other players can reach this handler too; with no matching case they are
    /// ignored.
    /// </summary>
    private void OnCommandReceived(FightCommand command)
    {
        if (ReadyCar is not { } car)
        {
            return;
        }

        switch (command)
        {
            case PhotonChangeTargetHpCommand hit when hit.TargetId == fightId:
                car.Damage.Damage(ReadHit(hit));
                break;
            case PhotonDestructTargetCommand hit when hit.TargetId == fightId:
                car.Damage.Destruct(ReadHit(hit));
                break;
            case PhotonAddBuffCommand buff when buff.TargetId == fightId:
                OnAddBuff(car, buff.ActivatorId, buff.BuffId, buff.BuffTime);
                break;
            case PhotonRemoveBuffCommand buff when buff.TargetId == fightId:
                car.Buffs.RemoveBuff(buff.BuffId);
                break;
            case PhotonApplyImpactCommand impact when impact.TargetId == fightId:
                ReceiveApplyImpactCommand(car, impact);
                break;
            case PhotonPlayEffectCommand effect when effect.TargetId == fightId:
                ReceivePlayEffectCommand(effect);
                break;
        }
    }

    private void OnAddBuff(PluggedCar car, int impacterId, int buffId, float buffTime)
    {
        if (FindContent(ContentManager.Instance.Map.ModuleBuffStorage, buffId) is { } buff)
        {
            car.Buffs.AddBuff(impacterId, fightId, buff, buffTime);
        }
    }

    private static void ReceiveApplyImpactCommand(PluggedCar car, PhotonApplyImpactCommand command)
    {
        if (FindContent(ContentManager.Instance.Map.ModuleImpactStorage, command.ImpactId) is { } impact)
        {
            var additionalValue = command.HaveAdditionalValue ? command.AdditionalValue : 0;
            car.Impacts.ApplyImpact(impact, new RemoteImpactData(command.ActivatorId, additionalValue));
        }
    }

    /// <summary>
    /// A NotSupportedException raised while playing costs just this one effect: it is logged and
    /// the caller carries on. Other exceptions pass through.
    /// </summary>
    private void ReceivePlayEffectCommand(PhotonPlayEffectCommand command)
    {
        try
        {
            PlayReceivedEffect(command.EffectId, command);
        }
        catch (NotSupportedException refusal)
        {
            Log.Default.LogWarning("Dropped a fight command: {0}", refusal.Message);
        }
    }

    private void PlayReceivedEffect(int effectId, PhotonPlayEffectCommand command)
    {
        // The order matters, because a case also matches commands with further fields set.
        // Activator, target and status together must be tested before activator and target, or the
        // status would be lost. A position wins over the rest, and an incomplete one, such as X
        // and Y without Z, is ignored. An activator without a target falls through to the status
        // case or the default.
        switch (command)
        {
            case { HaveX: true, HaveY: true, HaveZ: true }:
                PlaySelfEffect(effectId, new Vector3(command.X, command.Y, command.Z));
                break;
            case { HaveActivatorId: true, HaveOverrideTargetId: true, HaveStatus: true }:
                PlaySelfEffect(effectId, command.Status, command.ActivatorId, command.OverrideTargetId);
                break;
            case { HaveActivatorId: true, HaveOverrideTargetId: true }:
                PlaySelfEffect(effectId, command.ActivatorId, command.OverrideTargetId);
                break;
            case { HaveStatus: true }:
                PlaySelfEffect(effectId, command.Status);
                break;
            default:
                PlaySelfEffect(effectId);
                break;
        }
    }

    /// <summary>
    /// Groups the three systems so that one null test covers them all.
    /// </summary>
    private sealed record PluggedCar(BuffsController Buffs, ImpactsController Impacts, DynamicDamageModule Damage);
}
