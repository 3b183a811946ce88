namespace Skidova.Game.Tutorial;

/// <summary>A step written as a script that yields its waits. It completes when the script runs out.</summary>
public abstract class ScriptedStep(TutorialBattleHud hud, TutorialDynamicMechanics mechanics) : TutorialStepBase
{
    private ITutorialTrigger? trigger;

    protected TutorialBattleHud Hud => hud;

    protected TutorialDynamicMechanics Mechanics => mechanics;

    protected Transform Car => mechanics.TutorialPlayerInstance.Transform;

    protected TutorialPlayerController Driver => mechanics.TutorialPlayerController;

    protected TutorialFireController Turret => mechanics.TutorialFireController;

    protected TutorialEffectController Effects => mechanics.TutorialEffectController;

    public sealed override void Init() => Resume(Script().GetEnumerator());

    public sealed override void Update() => trigger?.Update();

    protected abstract IEnumerable<Promise> Script();

    protected void Hint(string text) => hud.TutorialHintPanel.SetHint(text);

    protected void Compliment(string text) => hud.TutorialHintPanel.SetHint(text, TutorialHintPanel.ComplimentColor);

    protected void SetProgress(int index) => hud.TutorialStepPanel.SetStepIndex(index);

    protected void Chime() => mechanics.TutorialSoundController.PlaySound(TutorialSoundController.CrystalSoundId);

    protected void Report(string name, int index) =>
        mechanics.TutorialAnalyticsController.PublishTutorialStepEvent(name, index);

    /// <summary>Dims the track and covers the controls, without asking for a click yet.</summary>
    protected void Fade()
    {
        Hud.Show(hud.TutorialFader);
        hud.TutorialFader.GetTrigger("");
    }

    /// <summary>Asks for a click on the fader, and waits for it.</summary>
    protected Promise Tap() => hud.TutorialFader.GetTrigger("window_tutorial_hint_tutorialtaptocontinue".Localize());

    /// <summary>Waits for a click on the fader, and lifts it.</summary>
    protected Promise Confirmation() => Tap().Then(() => Hud.Hide(hud.TutorialFader));

    /// <summary>Flies the picture of a control to its place, and waits for the player to have seen it.</summary>
    protected Promise Introduction(string elementName) => hud.TutorialElementAnimator
        .PlayElementAnimation(elementName)
        .Then(Confirmation)
        .Then(hud.TutorialElementAnimator.CompleteElementAnimation);

    protected Promise Seconds(float seconds) => Poll(new TimerTutorialTrigger()).GetTrigger(seconds);

    protected Promise Until(Func<bool> condition) => Poll(new PredicateTutorialTrigger(condition)).GetTrigger();

    protected Promise Arrival(Transform place, float within = PointTutorialTrigger.CloseEnough) =>
        Poll(new PointTutorialTrigger(Car)).GetTrigger(place.Position, within);

    /// <summary>Makes a trigger the one that is updated every frame: a script waits for one thing at a time.</summary>
    protected T Poll<T>(T next)
        where T : ITutorialTrigger
    {
        trigger = next;
        return next;
    }

    protected void Raise(TutorialFireTarget target)
    {
        hud.TutorialIndicatorManager.AttachIndicator(target);
        target.Appear();
    }

    /// <summary>
    /// Has the turret fire at a target whenever it can, and waits until the target is destroyed. The turret keeps
    /// it until the lesson takes it away.
    /// </summary>
    protected Promise Destruction(TutorialFireTarget target, int health)
    {
        Turret.AddTarget(target);
        return target.GetTrigger(health).Then(() => hud.TutorialIndicatorManager.DetachIndicator(target));
    }

    private void Resume(IEnumerator<Promise> script)
    {
        try
        {
            if (script.MoveNext())
            {
                script.Current.Done(() => Resume(script), ErrorHandler);
            }
            else
            {
                CompleteStep();
            }
        }
        catch (Exception exception)
        {
            ErrorHandler(exception);
        }
    }
}
