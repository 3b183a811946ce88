/*
 * PlugIn takes the own car and its weapon's range, searches at once and then lets a timer repeat
 * the search, provided DoUpdate is called. Each search rebuilds AllTargets from the enemies that
 * pass CheckVisibility, and keeps Target if it is still among them. Unplug forgets the car and
 * both results, while StopSearching leaves them as they were.
 */
namespace Skidova.Game.Combat;

/// <summary>Picks the enemy that the own weapon fires at, and stays with him for as long as he can be shot.</summary>
public sealed class TargetController(FightPlayersController players, Camera actorCamera, IBattleHudBase battleHud)
{
    private readonly PrimitiveTimer searchingTimer = new();

    // Without a figure the whole screen counts.
    private readonly AimingFigureBase? aimingFigure =
        AimingFigureBase.CreateFigire(ContentManager.Instance.Map.FightSettingsData.aimingFigureId, battleHud);

    private Actor? actor;
    private float sqrdWeaponShootingRange;

    /// <summary>May be set to any of <see cref="AllTargets"/>.</summary>
    public FightPlayer? Target { get; set; }

    /// <summary>The enemies that could be shot at the last search.</summary>
    public List<FightPlayer> AllTargets { get; } = [];

    public void PlugIn(Actor actor, DynamicModuleProcessor processor)
    {
        this.actor = actor;
        // Without a weapon no search is started, and Target stays as it is.
        if (processor.GetModuleByType<DynamicWeaponModule>() is { } weapon)
        {
            // Has to precede the first search, which measures against it. Squared, it compares
            // with DistanceSquared without a root.
            sqrdWeaponShootingRange = weapon.FireRange * weapon.FireRange;
            SearchTarget();
            searchingTimer.FireEach(AimingConstantsProvider.SearchingRate, SearchTarget);
        }
    }

    public void DoUpdate() => searchingTimer.Update();

    public void StopSearching() => searchingTimer.Stop();

    public void Unplug()
    {
        StopSearching();
        AllTargets.Clear();
        Target = null;
        actor = null;
    }

    private void SearchTarget()
    {
        AllTargets.Clear();
        FightPlayer? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var enemy in players.TeamsController.GetEnemies())
        {
            if (actor is null || enemy.Actor is not { } car || !CheckVisibility(actor, car))
            {
                continue;
            }

            AllTargets.Add(enemy);
            var distance = Vector3.DistanceSquared(actor.Position, car.Position);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (enemy, distance);
            }
        }

        // The nearest enemy is taken only when the old target is lost, so a closer one does not
        // steal the aim, and a target set from outside lasts while it stays in the list.
        if (Target is null || !AllTargets.Contains(Target))
        {
            Target = nearest;
        }
    }

    private bool CheckVisibility(Actor own, Actor enemy)
    {
        var point = enemy.Position + (Vector3.Up * AimingConstantsProvider.EnemyCarRaycastShift);
        // Starts along the car's own up direction, so the eye leans with a tilted car, while the
        // enemy's point is raised straight up.
        var eye = own.Position + (own.Transform.Up * AimingConstantsProvider.SelfCarRaycastShift);
        // The range is measured to the raised point: with a range of 50, a level enemy 49.98 away
        // gives about 2498 + 4 = 2502, over 2500, and is out. The linecast comes last, so it runs
        // only for enemies that passed the other tests.
        return Vector3.DistanceSquared(own.Position, point) < sqrdWeaponShootingRange
            && FireTargetFilter.IsOnScreen(actorCamera, point, out var screenPoint)
            && aimingFigure?.Evaluate(screenPoint) != false
            && !Physics.Linecast(eye, point, AimingConstantsProvider.BlockingMask);
    }
}
