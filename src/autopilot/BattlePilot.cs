using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Autopilot;

/// <summary>Plays one match: launches, picks where to go and uses abilities. The weapon fires by itself.</summary>
public sealed class BattlePilot(MatchController match, HudElements hud, IBattleControls controls)
{
    /// <summary>An enemy must be this many times nearer than a coin to be preferred to it.</summary>
    private const float CoinAppeal = 12;

    /// <summary>The share of the weapon's range at which the car stops closing in on what it shoots at.</summary>
    private const float FiringDistance = 0.45f;

    private const float FacingDegrees = 15;

    private readonly Driver driver = new(controls);
    private readonly CoinsModel? coins =
        match.GameMapData.gameModeType == GameModeType.Coins ? match.Model.GetSubModel<CoinsModel>() : null;

    private float nextPressAt;

    public void Update()
    {
        var self = match.Model.Players.LocalPlayer!;
        if (!self.HasActor || !match.Started)
        {
            driver.Stop();
            PressNowAndThen(hud.InteractiveRespawnWidget.SpawnButton.Object);
            return;
        }

        Drive(self, self.Actor, self.FightPlayerSystems);
        if (self.FightPlayerSystems.TargetController?.Target is not null)
        {
            UseAbility();
        }
    }

    public void LetGo() => driver.Stop();

    private void Drive(FightPlayer self, Actor car, FightPlayerSystems systems)
    {
        var goal = ChooseGoal(self, car.Position, out var isEnemy);
        var way = (goal - car.Position).WithY(0);
        var hasGoodShot = isEnemy
            && systems is { TargetController.Target: not null, WeaponModule: { } weapon }
            && way.Length() < weapon.FireRange * FiringDistance
            && Vector3.Angle(car.Transform.Forward.WithY(0), way) < FacingDegrees;
        if (hasGoodShot)
        {
            driver.Stop();
        }
        else
        {
            driver.DriveTo(car, goal, mustTouch: !isEnemy);
        }
    }

    /// <summary>The nearest enemy or coin, or else the middle of the arena, where one will turn up.</summary>
    private Vector3 ChooseGoal(FightPlayer self, Vector3 from, out bool isEnemy)
    {
        (var goal, var least, isEnemy) = (Vector3.Zero, float.MaxValue, false);
        foreach (var enemy in match.Model.Players.TeamsController.GetPlayersByTeam(1 - self.Team))
        {
            if (enemy.HasActor && Vector3.Distance(from, enemy.Actor.Position) is var distance && distance < least)
            {
                (goal, least, isEnemy) = (enemy.Actor.Position, distance, true);
            }
        }

        if (coins is null || coins.PlayersWithMaxCoins.Contains(self.FightId))
        {
            return goal;
        }

        foreach (var coin in coins.GetCoins().Values)
        {
            if (Vector3.Distance(from, coin.Position) / CoinAppeal is var distance && distance < least)
            {
                (goal, least, isEnemy) = (coin.Position, distance, false);
            }
        }

        return goal;
    }

    private void UseAbility()
    {
        var buttons = hud.DynamicButtonHandler.Buttons;
        var button = buttons.ElementAtOrDefault(Rng.Range(0, buttons.Count));
        if (button is ChargesDynamicButton { State: DynamicButtonState.Available })
        {
            PressNowAndThen(button.Object);
        }
    }

    // As slow as a person, who would otherwise meet all three abilities at once.
    private void PressNowAndThen(SceneObject button)
    {
        if (Time.Real >= nextPressAt && controls.Press(button))
        {
            nextPressAt = Time.Real + Rng.Range(1.5f, 4f);
        }
    }
}
