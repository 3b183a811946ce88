/*
 * Keeps one marker on a player's car and swaps its components as the car's state changes. Init
 * binds it to a player, SetState asks the mapper for component types and the factory for the
 * components, and UpdatePosition places it on the screen each frame. Deinit gives the components
 * back and frees the marker for another Init. Components that are fading out stay in the
 * dictionary, so that a later state can take them up again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skidova.Game.BattleUi;

/// <summary>The marker that follows one other player's car, made of the components that its state calls for.</summary>
public sealed class FloatingIndicator : UiComponent, IComparable<FloatingIndicator>
{
    /// <summary>
    /// Parks the marker away from the screen while there is no point to show, without touching its
    /// components.
    /// </summary>
    private static readonly Vector3 OffVector = new(5000, 5000, 0);

    private readonly Dictionary<IndicatorComponentType, IndicatorComponentBase> components = new(5);
    private IIndicatorComponentFactory factory = null!;
    private IIndicatorMapper mapper = null!;
    private MatchStateController matchStateController = null!;
    private GameModeType gameMode;
    private float fadeTime;
    /// <summary>
    /// Together with a false isFullMode this stands for an empty marker: the mapper lists nothing
    /// for it, so a first SetState with the same pair can return at once.
    /// </summary>
    private IndicatorState currentState = IndicatorState.EnemyNotInViewRange;
    private bool isFullMode;
    /// <summary>
    /// Given to components made between two position updates, so that they don't wait a frame for
    /// their size.
    /// </summary>
    private float lastScale;
    private float depth;

    /// <summary>It lies above the indicator's own point, which is on the car.</summary>
    public required RectTransform ComponentsAnchor { get; init; }

    /// <summary>None while the player has no car.</summary>
    public FightPlayer? Target { get; private set; }

    public void Init(
        IIndicatorComponentFactory indicatorsFactory,
        IIndicatorMapper indicatorsMapper,
        FightPlayer target,
        MatchStateController matchStateController,
        GameModeType gameMode,
        float fadeTime)
    {
        // A bound marker ignores a second Init, so a change of player needs Deinit first.
        if (Target is not null)
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(indicatorsFactory);
        ArgumentNullException.ThrowIfNull(indicatorsMapper);
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(matchStateController);
        factory = indicatorsFactory;
        mapper = indicatorsMapper;
        Target = target;
        this.matchStateController = matchStateController;
        this.gameMode = gameMode;
        this.fadeTime = fadeTime;
    }

    public void Deinit()
    {
        ClearComponents(fade: false);
        Target = null;

        // Otherwise a car that is back before the next evaluation, in the same state, would stay unmarked.
        (currentState, isFullMode) = (IndicatorState.EnemyNotInViewRange, false);
    }

    public void SetState(IndicatorState state, bool fullMode)
    {
        if (Target is null || (state == currentState && fullMode == isFullMode))
        {
            return;
        }

        (currentState, isFullMode) = (state, fullMode);
        // Old components go before new ones come. A type in both lists is made anew, unless its
        // component is a FadeComponent still in the dictionary, which ShowComponent revives.
        ClearComponents(fade: true);
        var types = mapper.GetComponentsList(state, fullMode);
        for (var i = 0; i < types.Count; i++)
        {
            ShowComponent(types[i], Target);
        }
    }

    public void UpdatePosition(Camera activeCamera, float scale)
    {
        // With no car or no projected point the depth is 0, which sorts the marker before those
        // with a positive depth.
        if (Target is not { HasActor: true } || !activeCamera.TryProject(Target.Actor.Transform, 0, out var point))
        {
            (Transform.Position, depth) = (OffVector, 0);
            return;
        }

        (Transform.Position, depth) = (point with { Z = 0 }, point.Z);
        lastScale = scale;
        foreach (var component in components.Values)
        {
            (component as ScaledComponent)?.SetScale(scale);
        }
    }

    public bool TryGetComponent<T>(IndicatorComponentType type, [NotNullWhen(true)] out T? component)
        where T : IndicatorComponentBase
    {
        component = components.GetValueOrDefault(type) as T;
        return component is not null;
    }

    /// <summary>
    /// Nearer markers sort first: depths 30, 5 and 12 become 5, 12, 30.
    /// </summary>
    public int CompareTo(FloatingIndicator? other) => depth.CompareTo(other?.depth ?? 0);

    private void ClearComponents(bool fade)
    {
        // Removing entries while enumerating is allowed for a Dictionary in modern .NET; adding
        // them would break the loop.
        foreach (var (type, component) in components)
        {
            // A component whose fade is over falls through and is returned to the factory, so a
            // faded one leaves at the next state change or at Deinit.
            if (fade && component is FadeComponent { IsFadeFinished: false } fading)
            {
                fading.StartFade(fadeTime);
                continue;
            }

            component.Deinit();
            factory.DestroyComponent(component);
            components.Remove(type);
        }
    }

    private void ShowComponent(IndicatorComponentType type, FightPlayer target)
    {
        // Only a FadeComponent can still be here after the clearing. A mapper's list must not
        // repeat any other type, or Add below throws.
        if (TryGetComponent<FadeComponent>(type, out var fading))
        {
            fading.ResetFade();
            return;
        }

        var component = factory.CreateComponent(type);
        component.Transform.SetParent(ComponentsAnchor, keepWorldPose: false);
        component.Transform.ResetLocalPose();
        component.SetGameMode(gameMode);
        component.Init(target, matchStateController);
        components.Add(type, component);
        (component as ScaledComponent)?.SetScale(lastScale);
    }
}
