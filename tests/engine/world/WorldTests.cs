/*
 * Follows scene objects from creation to destruction and scenes from request to completion. The
 * recorder component, the scene listeners and the promises write into one shared list, so a single
 * comparison proves both which callbacks ran and in what order they interleaved. Spawning, loading
 * and destroying take full effect only as the host advances.
 */
namespace Skidova.Engine.Tests;

/// <summary>The life of scene objects and scenes.</summary>
public sealed class WorldTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksFollowTheLifeOfAnObject()
    {
        var child = new SceneObject().With(new Recorder(calls));
        var root = new SceneObject().WithChildren(child);
        // Building a tree calls nothing; the callbacks start once it is in the world.
        Assert.Empty(calls);

        World.Spawn(root);
        Host.Advance(0.02f);
        root.SetActive(false);
        // An inactive object gets no step or frame, so this adds nothing to the list.
        Host.Advance(0.02f);
        root.Destroy();
        // Destruction waits for the next frame, and takes the children along.
        Assert.False(child.IsDestroyed);
        Host.Advance(0.02f);

        Assert.True(child.IsDestroyed);
        Assert.Equal(["created", "enabled", "first", "step", "frame", "late", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void ScenesFinishInOrderAndSpareKeptObjects()
    {
        Scenes.Register("A", () => [new SceneObject("a")]);
        Scenes.Register("B", () => [new SceneObject("b")]);
        // KeepAcrossScenes brings its object into the world by itself, so only the plain one needs
        // Spawn.
        var (kept, plain) = (new SceneObject().KeepAcrossScenes(), World.Spawn(new SceneObject()));
        Scenes.LoadAsync("A").Done(scene => calls.Add(scene.Name));
        Scenes.LoadAsync("Absent").Catch(_ => calls.Add("refused"));
        Scenes.LoadAsync("B", SceneLoadMode.Additive).Done(scene => calls.Add(scene.Name));
        Host.Advance(0.1f);

        // The requests finish in the order they were made, and the refused one keeps its place
        // without holding up B.
        Assert.Equal(["A", "refused", "B"], calls);
        Assert.Equal((false, true), (kept.IsDestroyed, plain.IsDestroyed));
        // B was loaded additively, so the object of A is still there.
        Assert.All(["a", "b"], name => Assert.NotNull(World.Find(name)));
    }

    [Fact]
    public void AFailingCallbackOrListenerStopsNoOther()
    {
        var console = new List<string>();
        Action<ConsoleLevel, string> closed = static (_, _) => throw new InvalidOperationException("Closed.");
        Action<ConsoleLevel, string> open = (_, message) => console.Add(message);
        // The throwing listener is attached first, so the second one gets messages only if the
        // failure is contained.
        EngineConsole.Written += closed;
        EngineConsole.Written += open;
        Scenes.Register("A", () => [new SceneObject("a")]);
        Scenes.Loaded += static (_, _) => throw new InvalidOperationException("The map is missing.");
        Scenes.Loaded += (scene, _) => calls.Add($"loaded {scene.Name}");
        // Failing sits before the recorder on the same object, so its exceptions come first.
        new SceneObject().With(new Failing()).With(new Recorder(calls)).KeepAcrossScenes();

        Scenes.LoadAsync("A").Done(scene => calls.Add($"done {scene.Name}"));
        Host.Advance(0.02f);
        // Detached before the assertions, so that a failed one can't leave the listeners behind.
        EngineConsole.Written -= closed;
        EngineConsole.Written -= open;

        // The kept object is created and enabled at once, but its first frame comes only after the
        // load has finished.
        Assert.Equal(["created", "enabled", "loaded A", "done A", "first", "step", "frame", "late"], calls);
        Assert.Contains(console, line => line.Contains("The map is missing."));
        Assert.Contains(console, line => line.Contains("The frame failed."));
    }

    [Fact]
    public void ReparentingKeepsTheChosenPose()
    {
        var parent = new SceneObject().PlacedAt(new Vector3(10, 0, 0), new Vector3(0, 90, 0)).Transform;
        var stays = new SceneObject().PlacedAt(Vector3.Forward).Transform;
        stays.SetParent(parent);
        var follows = parent.Object.AddChild(new SceneObject().PlacedAt(Vector3.Forward)).Transform;

        // SetParent keeps the place in the world.
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, stays.Position), 1e-5f);
        // AddChild keeps the local pose: one unit forward, turned by the parent's 90 degrees,
        // points along X, and 10 + 1 = 11.
        Assert.Equal(0, Vector3.Distance(new Vector3(11, 0, 0), follows.Position), 1e-5f);
    }

    /// <summary>
    /// Its frame callback still runs after its creation has thrown, which the console check relies
    /// on.
    /// </summary>
    private sealed class Failing : Component
    {
        protected override void OnCreated() => throw new InvalidOperationException("The creation failed.");

        protected override void OnFrame() => throw new InvalidOperationException("The frame failed.");
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFixedStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
