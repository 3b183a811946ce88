using System.Text.RegularExpressions;
using Skidova.Game.BattleUi;
using Skidova.Game.Ui;
using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;

namespace Skidova.Game.Tests;

/// <summary>
/// What a player sees of the battle tutorial: one line for each frame in which something changed, with the seconds
/// since the line before and the turret's shots in between.
/// </summary>
internal sealed partial class TutorialTranscript
{
    private const string KeyPrefix = "window_tutorial_hint_tutorial";

    private readonly TutorialBattleHud hud;
    private readonly TutorialPlayer car;
    private readonly (string Name, Component Element)[] elements;
    private readonly (string Name, Transform Place)[] places;
    private readonly Dictionary<string, string> keys;
    private readonly List<Line> lines = [];
    private readonly HashSet<int> effects = [];
    private string first = "";
    private string second = "";
    private string faderText = "";
    private bool[] shown;
    private bool[] active;
    private int panel = -1;
    private float health = 2000;
    private bool frozen;
    private float topSpeed;
    private float lastChange = Time.Now;
    private int shots;

    /// <param name="script">The lines to come, which name the texts to look for.</param>
    public TutorialTranscript(
        TutorialBattleHud hud, TutorialSceneMechanics scene, TutorialDynamicMechanics mechanics, Line[] script)
    {
        (this.hud, car) = (hud, mechanics.TutorialPlayerInstance);
        elements =
        [
            (nameof(hud.TutorialHintPanel), hud.TutorialHintPanel),
            (nameof(hud.TutorialStepPanel), hud.TutorialStepPanel),
            (nameof(hud.TutorialFader), hud.TutorialFader),
            (nameof(hud.HoldDeviceSplash), hud.HoldDeviceSplash),
            (nameof(hud.DriveController), hud.DriveController),
            (nameof(hud.CameraController), hud.CameraController),
            (nameof(hud.TutorialAim), hud.TutorialAim),
            (nameof(hud.TargetSwitchButton), hud.TargetSwitchButton),
            (nameof(hud.TutorialHealthBar), hud.TutorialHealthBar),
            (nameof(hud.AbilityButton), hud.AbilityButton),
            (nameof(hud.LeftArrow), hud.LeftArrow),
            (nameof(hud.RightArrow), hud.RightArrow),
            (nameof(hud.SwitchPointer), hud.SwitchPointer),
            (nameof(hud.AbilityPointer), hud.AbilityPointer),
            (nameof(hud.DisabledAbility), hud.DisabledAbility),
            (nameof(hud.ForwardArrowPointer), hud.ForwardArrowPointer),
            (nameof(hud.LeftArrowPointer), hud.LeftArrowPointer),
            (nameof(hud.RightArrowPointer), hud.RightArrowPointer),
        ];
        places =
        [
            (nameof(scene.ForwardDriveTarget), scene.ForwardDriveTarget),
            (nameof(scene.LeftDriveTarget), scene.LeftDriveTarget),
            (nameof(scene.RightDriveTarget), scene.RightDriveTarget),
            (nameof(scene.FastDriveTarget), scene.FastDriveTarget),
            (nameof(scene.PortalDriveTarget), scene.PortalDriveTarget),
        ];

        // The first step has hidden them all.
        (shown, active) = (new bool[elements.Length], new bool[places.Length]);
        (frozen, topSpeed) = (car.PlayerRigidbody.IsKinematic, car.Settings.ForwardMaxVelocity);
        keys = script
            .SelectMany(line => TextNames().Matches(line.Changes))
            .Select(match => match.Groups[1].Value)
            .Where(name => name != Nothing)
            .Distinct()
            .ToDictionary(name => (KeyPrefix + name).Localize());
        mechanics.TutorialFireController.ShotMade += () => shots++;
    }

    /// <summary>Stands for an empty text.</summary>
    public static string Nothing => "(none)";

    /// <summary>Call after each frame.</summary>
    public void Update()
    {
        List<string> changes = [];
        Hint(hud.TutorialHintPanel.FirstBuffer, ref first, changes);
        Hint(hud.TutorialHintPanel.SecondBuffer, ref second, changes);
        if (hud.TutorialFader.HintText.Text != faderText)
        {
            faderText = hud.TutorialFader.HintText.Text;
            changes.Add($"tap {Name(faderText)}");
        }

        Visibility(elements.Select(each => each.Element.Object.ActiveSelf), elements.Select(each => each.Name), shown);
        Visibility(places.Select(each => each.Place.Object.ActiveSelf), places.Select(Reached), active);
        var current = hud.TutorialStepPanel.TutorialStepElements.ToList().FindIndex(mark => mark.Background.Color == Theme.Primary);
        if (current != panel)
        {
            panel = current;
            changes.Add($"panel {panel}");
        }

        if (hud.TutorialHealthBar.CurrentValue != health)
        {
            health = hud.TutorialHealthBar.CurrentValue;
            changes.Add($"health {health}");
        }

        // An effect that begins to play on the car, named by its content id; the turret's flashes count as shots.
        var playing = car.Object.GetAllInChildren<FXPoolEffect>(includeInactive: false)
            .Where(fx => fx.EffectData.effectCategory != EffectCategory.AttackEffect)
            .Select(fx => fx.EffectId)
            .ToHashSet();
        changes.AddRange(playing.Except(effects).Order().Select(id => $"effect {id}"));
        effects.Clear();
        effects.UnionWith(playing);

        if (car.PlayerRigidbody.IsKinematic != frozen)
        {
            frozen = !frozen;
            changes.Add(frozen ? "frozen" : "free");
        }

        if (car.Settings.ForwardMaxVelocity != topSpeed)
        {
            topSpeed = car.Settings.ForwardMaxVelocity;
            changes.Add($"top speed {topSpeed}");
        }

        if (changes.Count > 0)
        {
            lines.Add(new Line(string.Join("; ", changes), Time.Now - lastChange, shots));
            (lastChange, shots) = (Time.Now, 0);
        }

        void Visibility(IEnumerable<bool> now, IEnumerable<string> names, bool[] before)
        {
            foreach (var (index, (isActive, name)) in now.Zip(names).Index())
            {
                if (isActive != before[index])
                {
                    before[index] = isActive;
                    changes.Add($"{(isActive ? '+' : '-')}{name}");
                }
            }
        }
    }

    /// <summary>
    /// The lines must read as the script says; the seconds may differ by two frames, since a wait that
    /// begins in a touch ends a frame early.
    /// </summary>
    public void AssertFollows(Line[] script, float frame)
    {
        Assert.Equal(script.Select(line => line.Changes), lines.Select(line => line.Changes));
        var slips = script.Zip(lines)
            .Where(pair => pair.First.Gap is { } gap && MathF.Abs(pair.Second.Gap!.Value - gap) > (2 * frame) + 0.001f)
            .Select(pair => $"{pair.First.Changes} after {pair.Second.Gap:0.000} s, not {pair.First.Gap} s");
        var misses = script.Zip(lines)
            .Where(pair => pair.First.Shots is { } count && pair.Second.Shots != count)
            .Select(pair => $"{pair.First.Changes} after {pair.Second.Shots} shots, not {pair.First.Shots}");
        var faults = string.Join('\n', slips.Concat(misses));
        Assert.True(faults == "", faults);
    }

    [GeneratedRegex(@"(?:hint|praise|tap) ([^;]+)")]
    private static partial Regex TextNames();

    /// <summary>A drive target, with how near the car is: within 5 or 10, or farther.</summary>
    private string Reached((string Name, Transform Place) target) =>
        Vector3.Distance(car.Transform.Position, target.Place.Position) switch
        {
            < 5 => $"{target.Name} within 5",
            < 10 => $"{target.Name} within 10",
            _ => target.Name,
        };

    private string Name(string text) => text == "" ? Nothing : keys.GetValueOrDefault(text, text);

    /// <summary>A new text in one of the panel's lines. The same text given again is not seen.</summary>
    private void Hint(TutorialHintElement buffer, ref string last, List<string> changes)
    {
        var (text, color) = (buffer.HintText.Text, buffer.HintText.Color);
        if (text != last)
        {
            last = text;
            changes.Add($"{(color == TutorialHintPanel.ComplimentColor ? "praise" : "hint")} {Name(text)}");
        }
    }

    /// <summary>One frame's changes, and when given, the seconds since the line before and the shots in between.</summary>
    public sealed record Line(string Changes, float? Gap = null, int? Shots = 0);
}
