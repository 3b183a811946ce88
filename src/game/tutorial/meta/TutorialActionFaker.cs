/*
 * Finds a TutorialActionTarget in the world by its id and invokes its button, on a click of
 * ActionButton or a direct call to ActionButtonHandler. If TargetId is not found it tries
 * FallbackId, and a fallback that runs also publishes TutorialUnrecoverableErrorEvent, on which
 * TutorialCoordinatorSubsystem tears itself down.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.Tutorial;

/// <summary>Lets an overlay press a real button that it covers.</summary>
public sealed class TutorialActionFaker : Component
{
    private const string NotFound = $"[{nameof(TutorialActionFaker)}] Unable to find actionTarget with id {{0}}. {{1}}";

    /// <summary>Without one, the owner calls <see cref="ActionButtonHandler"/> itself.</summary>
    public Button? ActionButton { get; init; }

    public required string TargetId { get; init; }

    public string? FallbackId { get; init; }

    public static bool TryFindActionTarget(string id, [NotNullWhen(true)] out TutorialActionTarget? target)
    {
        // Searched anew at each press, so the target may appear later than this component. With
        // duplicate ids the first one found is taken.
        target = World.FindAll<TutorialActionTarget>().Find(each => each.TargetId == id);
        return target is not null;
    }

    public void ActionButtonHandler()
    {
        if (TryFindActionTarget(TargetId, out var target))
        {
            target.Execute();
        }
        else if (string.IsNullOrEmpty(FallbackId))
        {
            Log.Default.LogError(NotFound, TargetId, "No fallback action set. (-_-)");
        }
        else
        {
            Log.Default.LogError(NotFound, TargetId, "Trying to execute fallback action");
            FallBack(FallbackId);
        }
    }

    protected override void OnFirstFrame()
    {
        // Earlier listeners are cleared first, so that a press does not also run what was attached
        // before.
        ActionButton?.RemoveAllListeners();
        ActionButton?.Clicked += ActionButtonHandler;
    }

    private static void FallBack(string id)
    {
        if (TryFindActionTarget(id, out var fallback))
        {
            fallback.Execute();
            EventsManager.Instance.GetEvent<TutorialUnrecoverableErrorEvent>().Publish();
        }
        else
        {
            Log.Default.LogError(NotFound, id, "Fallback failed");
        }
    }
}
