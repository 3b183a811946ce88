namespace Skidova.Game.Tutorial;

/// <summary>A training target. It counts the car's hits, and can fire back with effects that do no harm.</summary>
public sealed class TutorialFireTarget : Component
{
    private const float HitDamage = 10;

    private readonly PrimitiveTimer fireTimer = new();
    private readonly PrimitiveTimer disappearTimer = new();
    private float maxHealth = 1;
    private float currentHealth = 1;
    private Promise? destruction;

    /// <summary>Gets the triggers "appear" and "disappear".</summary>
    public required Animator Animator { get; init; }

    public required SceneObject RedBulb { get; init; }

    public required SceneObject GreenBulb { get; init; }

    /// <summary>Shots a second at the car.</summary>
    public float FireRate { get; init; } = 3;

    /// <summary>Seconds from the animated disappearance to the object's deactivation.</summary>
    public float DisappearTime { get; init; } = 1.5f;

    /// <summary>The car is shot only when nearer than this.</summary>
    public float MaxFireDistance { get; init; } = 40;

    public float NormalizedHealth => currentHealth / maxHealth;

    public bool IsAlive => currentHealth > 0;

    /// <summary>Hits count from now on. The promise resolves when the health is gone.</summary>
    public Promise GetTrigger(int health)
    {
        maxHealth = currentHealth = health;
        return destruction = new Promise();
    }

    public void IncurDamage()
    {
        if (destruction is null || !IsAlive)
        {
            return;
        }

        currentHealth -= HitDamage;
        if (!IsAlive)
        {
            Light(destroyed: true);
            destruction.Resolve();
        }
    }

    public void Appear()
    {
        Light(destroyed: false);
        Object.SetActive(true);
        Animator.SetTrigger("appear");
    }

    public void Disappear(bool animated)
    {
        Animator.SetTrigger("disappear");
        if (animated)
        {
            disappearTimer.FireAfter(DisappearTime, () => Object.SetActive(false));
        }
        else
        {
            Object.SetActive(false);
        }
    }

    /// <summary>Starts firing at the car.</summary>
    public void Activate(TutorialDynamicMechanics mechanics) => fireTimer.FireEach(1 / FireRate, () =>
    {
        if (Vector3.Distance(Transform.Position, mechanics.TutorialPlayerInstance.Transform.Position) < MaxFireDistance)
        {
            mechanics.TutorialEffectController.PlayDamageEffect(Transform);
        }
    });

    public void DeActivate() => fireTimer.Stop();

    protected override void OnFrame()
    {
        fireTimer.Update();
        disappearTimer.Update();
    }

    private void Light(bool destroyed)
    {
        GreenBulb.SetActive(destroyed);
        RedBulb.SetActive(!destroyed);
    }
}
