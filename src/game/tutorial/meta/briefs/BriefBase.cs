namespace Skidova.Game.Tutorial;

/// <summary>One scripted hint over the interface: its named parts, and the steps that play them.</summary>
public abstract class BriefBase : Component
{
    private IBriefStep[] steps = [];

    public IReadOnlyList<IBriefStep> Steps => steps;

    public TutorialProgress BriefId { get; set; }

    /// <summary>Hides the brief and makes it ready to be played from its start.</summary>
    public void Init(ISubsystemProvider subsystemProvider)
    {
        DeInit();
        Hide();
        steps = Script(subsystemProvider);
    }

    public virtual void DeInit() => Array.ForEach(steps, step => step.Abandon());

    public Promise Show()
    {
        Object.SetActive(true);
        return Promise.Resolved();
    }

    public Promise Hide()
    {
        if (!Object.IsDestroyed)
        {
            Object.SetActive(false);
        }

        return Promise.Resolved();
    }

    public Promise Play() => Promise.Sequence([Show, .. steps.Select(step => (Func<Promise>)step.Execute), Hide]);

    public SceneObject? FindPart(string name) => Search(Object, name);

    public T? GetRegisteredComponent<T>(string name)
        where T : class => FindPart(name)?.Get<T>();

    protected abstract IBriefStep[] Script(ISubsystemProvider subsystemProvider);

    protected override void OnFrame()
    {
        foreach (var step in steps)
        {
            step.UpdateStep();
        }
    }

    /// <summary>The steps that bring a text in, a moment after the window below.</summary>
    protected IBriefStep[] Say(string textKey) =>
    [
        new StepDelay(0.25f),
        new StepSimpleDebug(this, textKey.Localize()),
        new StepAnimation(this, BriefParts.ShowHint),
    ];

    private static SceneObject? Search(SceneObject node, string name) => node.Name == name
        ? node
        : node.Transform.Children.Select(child => Search(child.Object, name)).FirstOrDefault(part => part is not null);
}
