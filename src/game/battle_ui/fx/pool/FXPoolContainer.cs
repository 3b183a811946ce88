namespace Skidova.Game.BattleUi;

/// <summary>The instances of one effect. It grows when more are wanted, and switches the free ones off.</summary>
public sealed class FXPoolContainer(EffectData effectData, SoundSystem? sounds)
{
    private readonly List<FXPoolEffect> allEffectInstances = [];
    private readonly Stack<FXPoolEffect> availableEffectInstances = [];
    private Transform anchor = null!;
    private Template? template;

    public EffectData EffectData => effectData;

    public int EffectId => effectData.id;

    /// <summary>Null where the effects are silent.</summary>
    public SoundSystem? Sounds => sounds;

    public void Init(Transform root)
    {
        anchor = root;
        template = SharedResourceHelper.Instance.GetSharedResourceSync<Template>(effectData.effectResourceId);
        for (var i = 0; i < effectData.effectCount; i++)
        {
            ReturnToContainer(GetFreshEffect());
        }
    }

    public void Deinit()
    {
        foreach (var instance in allEffectInstances.Where(each => !each.IsDestroyed))
        {
            instance.Deactivate(instant: true);

            // Taken from under the pool's root, it belongs to no scene that would take it away.
            if (instance.Transform.Parent is null)
            {
                instance.Object.Destroy();
            }
        }

        template = null;
        allEffectInstances.Clear();
        availableEffectInstances.Clear();
    }

    public FXPoolEffect GetFromContainer()
    {
        var instance = availableEffectInstances.TryPop(out var free) ? free : GetFreshEffect();
        instance.Object.SetActive(true);
        instance.Activate();
        return instance;
    }

    /// <summary>Ignores an instance that is already back, went down with its holder or outlived the pool.</summary>
    public void ReturnToContainer(FXPoolEffect instance)
    {
        if (template is null || instance.IsDestroyed || !instance.Object.ActiveSelf)
        {
            return;
        }

        availableEffectInstances.Push(instance);
        instance.Deactivate(instant: true);
        instance.Object.SetActive(false);
        instance.Transform.SetParent(anchor, keepWorldPose: false);
        instance.Transform.ResetLocalPose();
    }

    public FXPoolEffect GetFreshEffect()
    {
        var instance = template!.Instantiate(anchor).Require<FXPoolEffect>();
        instance.Bind(this);
        allEffectInstances.Add(instance);
        return instance;
    }
}
