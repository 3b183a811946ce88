/*
 * Runs queued steps in the order they were added and updates the continuous steps alongside. Steps
 * are added first, then Start initializes them, and UpdateState has to be called each frame. A
 * step's StepCompleted ends it and starts the next; after the last one the continuous steps end
 * and TutorialCompleted is raised.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Runs the battle tutorial: queued steps one at a time, and continuous steps beside them all.</summary>
public sealed class TutorialSystem : ISubsystem
{
    private readonly Queue<TutorialStepBase> tutorialSteps = new();
    private readonly List<TutorialStepBase> continuousSteps = [];

    public event Action? TutorialCompleted;

    public TutorialStepBase? CurrentStep { get; private set; }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
        EndContinuousSteps();
        while (tutorialSteps.TryDequeue(out var step))
        {
            step.DeInit();
        }
    }

    public void AddStep(TutorialStepBase step, bool isCommonState = false)
    {
        if (isCommonState)
        {
            continuousSteps.Add(step);
        }
        else
        {
            tutorialSteps.Enqueue(step);
        }
    }

    public void Start()
    {
        SwitchToNextStep();
        continuousSteps.ForEach(static step => step.Init());
    }

    public void UpdateState()
    {
        CurrentStep?.Update();

        // A continuous step may end the last lesson, which ends the continuous steps while they are walked.
        for (var index = 0; index < continuousSteps.Count; index++)
        {
            continuousSteps[index].Update();
        }
    }

    private void SwitchToNextStep()
    {
        // Dequeue throws on an empty queue, so Start needs at least one queued step.
        // OnStepCompleted checks the count beforehand.
        CurrentStep = tutorialSteps.Dequeue();
        // Subscribed before Init, so a step that completes during its own Init is not missed.
        CurrentStep.StepCompleted += OnStepCompleted;
        CurrentStep.Init();
    }

    private void OnStepCompleted()
    {
        // Taken off before DeInit, so a completion raised during the cleanup cannot advance the
        // queue twice.
        CurrentStep!.StepCompleted -= OnStepCompleted;
        CurrentStep.DeInit();
        if (tutorialSteps.Count > 0)
        {
            SwitchToNextStep();
            return;
        }

        EndContinuousSteps();
        TutorialCompleted?.Invoke();
    }

    private void EndContinuousSteps()
    {
        continuousSteps.ForEach(static step => step.DeInit());
        continuousSteps.Clear();
    }
}
