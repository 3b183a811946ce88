namespace Skidova.Game.Tutorial;

/// <summary>What the tutorial's two scenes hold.</summary>
public sealed record TutorialLoadResult(
    TutorialBattleHud TutorialBattleHud, TutorialSceneMechanics TutorialSceneMechanics);

/// <summary>Loads the tutorial's track, and then its HUD on top.</summary>
public sealed class TutorialLoader
{
    public const string TutorialSceneName = "Tutorial";
    public const string TutorialUISceneName = "TutorialUI";

    private readonly Promise<TutorialLoadResult> promise = new();
    private bool isAbandoned;

    public Promise<TutorialLoadResult> LoadTutorial()
    {
        Load<TutorialSceneMechanics>(TutorialSceneName, SceneLoadMode.Single, level =>
            Load<TutorialBattleHud>(TutorialUISceneName, SceneLoadMode.Additive, hud =>
                promise.Resolve(new(hud, level))));
        return promise;
    }

    /// <summary>No further scene is asked for, and the promise stays pending.</summary>
    public void Abandon() => isAbandoned = true;

    private void Load<T>(string name, SceneLoadMode mode, Action<T> next)
        where T : class => Scenes.LoadAsync(name, mode).Done(
        scene =>
        {
            if (!isAbandoned)
            {
                next(scene.Find<T>()!);
            }
        },
        promise.Reject);
}
