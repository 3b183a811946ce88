namespace Skidova.Game.Combat;

/// <summary>Turns a held aim into shots, and rolls each of them: every miss makes the next hit likelier.</summary>
public abstract class DynamicFireMechanismBase(DynamicWeaponAimSystem aimSystem)
{
    private float fireBaseHitChance;
    private float fireAdditionalHitChance;
    private float currentAdditionalHitChance;
    private int targetId;

    public event Action<FightPlayer>? FireSequenceBegin;

    public event Action? FireSequenceEnd;

    public event Action<int>? ShotMade;

    public event Action<int>? TargetHit;

    public event Action<int>? TargetMiss;

    public bool Inited { get; private set; }

    public bool IsFiring { get; private set; }

    /// <summary>How far the next shot has charged, where 1 fires it.</summary>
    public float FireRatio { get; private set; }

    /// <summary>The seconds that a shot takes to charge.</summary>
    protected float FireRate { get; private set; }

    /// <summary>The seconds of charge gathered so far.</summary>
    protected float CurrentRate { get; private set; }

    protected abstract bool FiresOnSight { get; }

    public void Init(float fireBaseHitChance, float fireAdditionalHitChance, float fireRate)
    {
        this.fireBaseHitChance = fireBaseHitChance;
        this.fireAdditionalHitChance = fireAdditionalHitChance;
        FireRate = fireRate;
        aimSystem.AimFound += OnAimFound;
        aimSystem.AimLost += OnAimLost;
        Inited = true;
    }

    public void DeInit()
    {
        IsFiring = false;
        aimSystem.AimFound -= OnAimFound;
        aimSystem.AimLost -= OnAimLost;
        Inited = false;
    }

    public void Update()
    {
        CurrentRate = IsFiring ? CurrentRate + Time.Delta : Discharge();
        FireRatio = CurrentRate / FireRate;
        if (FireRatio >= 1)
        {
            MakeShot();
            CurrentRate = 0;
        }
    }

    /// <summary>The charge that is left after a frame without a target.</summary>
    protected abstract float Discharge();

    private void OnAimFound(FightPlayer target)
    {
        targetId = target.FightId;
        IsFiring = true;
        if (FiresOnSight)
        {
            MakeShot();
        }

        FireSequenceBegin?.Invoke(target);
    }

    private void OnAimLost()
    {
        IsFiring = false;
        FireSequenceEnd?.Invoke();
    }

    private void MakeShot()
    {
        ShotMade?.Invoke(targetId);
        if (Rng.Value < fireBaseHitChance + currentAdditionalHitChance)
        {
            currentAdditionalHitChance = 0;
            TargetHit?.Invoke(targetId);
        }
        else
        {
            currentAdditionalHitChance += fireAdditionalHitChance;
            TargetMiss?.Invoke(targetId);
        }
    }
}
