namespace Skidova.Game.Combat;

/// <summary>The buffs of one car. One that has ended stays listed until the next update.</summary>
public sealed class BuffsController
{
    private readonly IFightTime fightTime;
    private readonly List<BuffBase> updatedBuffs = [];
    private BuffsMapper mapper = null!;

    public BuffsController(IFightTime fightTime)
    {
        ArgumentNullException.ThrowIfNull(fightTime);
        this.fightTime = fightTime;
    }

    public event Action<BuffBase>? BuffAddedEvent;

    public event Action<BuffBase>? BuffRemovedEvent;

    /// <summary>A buff that the car already had was added again.</summary>
    public event Action<BuffBase>? BuffResetEvent;

    /// <summary>The car's values need recalculating.</summary>
    public event Action? BuffsChangedEvent;

    public List<BuffBase> Buffs { get; } = [];

    public void Init(BuffsMapper mapper) => this.mapper = mapper;

    /// <summary>Ends one life of the car. Its buffs go without their last acts, and so do most listeners.</summary>
    public void Deinit()
    {
        foreach (var buff in Buffs)
        {
            buff.Drop();
        }

        Buffs.Clear();
        BuffsChangedEvent = null;
        BuffAddedEvent = null;
        BuffRemovedEvent = null;
    }

    public void AddBuff(int impacter, int target, ModuleBuffData buffData, float buffTime)
    {
        var present = Find(buffData.id);
        foreach (var inferiorId in buffData.InferiorBuffs ?? [])
        {
            RemoveBuff(inferiorId);
        }

        if (present is not null)
        {
            present.AddStack(fightTime.GetTime(), buffTime);
            BuffResetEvent?.Invoke(present);
        }
        else if (mapper.GetBuffForBuffData(buffData) is { } buff)
        {
            buff.Activate(impacter, target, fightTime.GetTime(), buffTime);
            Buffs.Add(buff);
            BuffAddedEvent?.Invoke(buff);
            BuffsChangedEvent?.Invoke();
            buff.OnParametersChanged += BuffsChangedEvent;
        }
    }

    public void RemoveBuff(int buffId)
    {
        if (Find(buffId) is { IsActive: true } buff)
        {
            buff.Deactivate();
        }
    }

    public void DynamicUpdate()
    {
        // A copy, since a buff may add or remove others.
        updatedBuffs.Clear();
        updatedBuffs.AddRange(Buffs);
        var now = fightTime.GetTime();
        foreach (var buff in updatedBuffs)
        {
            if (buff.IsActive)
            {
                buff.DynamicUpdate(now);
            }
            else if (Buffs.Remove(buff))
            {
                BuffRemovedEvent?.Invoke(buff);
                BuffsChangedEvent?.Invoke();
            }
        }
    }

    private BuffBase? Find(int buffId) => Buffs.Find(buff => buff.BuffData.id == buffId);
}
