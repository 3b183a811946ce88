using System.Runtime.CompilerServices;
using Skidova.Desktop;
using Skidova.Engine.Ui;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Dev;

/// <summary>
/// The person at the window. Each action runs the game's frames until it has had its effect, and is repeated when it
/// seems to have missed, so that a script reads from top to bottom and holds on a slow machine.
/// </summary>
internal sealed class Visitor(WindowHost window, DesktopInput input, string pictures)
{
    private const float PatienceSeconds = 120;
    private const float RetrySeconds = 2;
    private const float SlowFrameSeconds = 0.08f;

    /// <summary>Long enough for a window to finish opening.</summary>
    private const float SettleSeconds = 0.7f;

    private float nextDrawAt;
    private int details;

    public DesktopInput Input => input;

    public static T? Top<T>()
        where T : Component => UIManager.Instance.TopWindow?.Object.GetInChildren<T>();

    public static void Expect(bool fact, [CallerArgumentExpression(nameof(fact))] string what = "")
    {
        if (!fact)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }

    /// <param name="meanwhile">Done before each frame.</param>
    public void WaitUntil(
        Func<bool> isDone,
        Action? meanwhile = null,
        float seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        for (var end = Time.Real + seconds; !isDone(); RunFrame())
        {
            if (Time.Real > end || !window.IsOpen)
            {
                throw new JourneyException($"Waited in vain for {what} at {UIManager.Instance.TopWindow?.WindowType}.");
            }

            meanwhile?.Invoke();
        }
    }

    public T WaitFor<T>()
        where T : Component
    {
        WaitUntil(() => Top<T>() is not null, what: typeof(T).Name);
        return Top<T>()!;
    }

    /// <param name="seconds">On the game's clock, which animations follow.</param>
    public void Linger(float seconds = SettleSeconds, Action? meanwhile = null)
    {
        var end = Time.Now + seconds;
        WaitUntil(() => Time.Now >= end, meanwhile);
    }

    /// <param name="attempt">Returns false while it cannot be made.</param>
    public void Insist(Func<bool> attempt, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var nextAt = 0f;
        WaitUntil(until, Try, what: what);

        void Try()
        {
            if (Time.Now >= nextAt && attempt())
            {
                nextAt = Time.Now + RetrySeconds;
            }
        }
    }

    public bool TryClick(Component? target)
    {
        if (target is null || !HitTest.TryFindPoint(target.Object, out var point))
        {
            return false;
        }

        input.Click(point);
        return true;
    }

    public void Click(Component target, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Insist(() => TryClick(target), until, what);

    public void Press(Key key, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Insist(Tap, until, what);

        bool Tap()
        {
            input.Tap(key);
            return true;
        }
    }

    /// <summary>Clicks a button until the window that it leads to is on top.</summary>
    public T Open<T>(Component button)
        where T : Component
    {
        Click(button, () => Top<T>() is not null, typeof(T).Name);
        Linger();
        return Top<T>() ?? throw new JourneyException($"{typeof(T).Name} did not stay open.");
    }

    /// <summary>Clicks a tab until a control of its page can be reached.</summary>
    public void Reveal(Component tab, Component control)
    {
        Click(tab, () => Finger.CanReach(control.Object), $"the page of {control.Object.Name}");
        Linger();
    }

    public void Photograph(string name) => window.SaveScreenshot(Path.Combine(pictures, $"{name}.png"));

    /// <summary>Keeps a picture of something on the way, apart from those of the stages.</summary>
    public void Notice(string name) => Photograph(Path.Combine(JourneyPlan.DetailsFolder, $"{++details:00}-{name}"));

    // Where drawing is slow, most frames go undrawn: nobody could steer at three frames a second.
    private void RunFrame()
    {
        var start = Time.Real;
        var draw = start >= nextDrawAt;
        window.Frame(draw);
        if (draw && Time.Real - start is > SlowFrameSeconds and var cost)
        {
            nextDrawAt = Time.Real + (3 * cost);
        }
    }
}

/// <summary>The player cannot go on.</summary>
internal sealed class JourneyException(string message) : Exception(message);
