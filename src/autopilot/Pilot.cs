using Skidova.Game.BattleUi;
using Skidova.Game.Flow;
using Skidova.Game.Match;
using Skidova.Game.Tutorial;

namespace Skidova.Autopilot;

/// <summary>
/// A scripted player. It looks at the game's state, but acts only through the fingers and keys that a person has.
/// </summary>
public sealed class Pilot : Component
{
    private readonly GameClient client;
    private readonly MenuPilot menus = new();
    private readonly TutorialPilot lessons = new(Input.ReportKey);
    private BattlePilot? battle;

    private Pilot(GameClient client) => this.client = client;

    /// <summary>Whether it presses Fight in the lobby. It closes the windows over the lobby either way.</summary>
    public bool WantsBattle { get; set; } = true;

    /// <summary>The match that is being played, from its room's entry until its finish.</summary>
    public MatchController? Match => MatchOf(client);

    /// <inheritdoc cref="Match"/>
    public static MatchController? MatchOf(GameClient client) =>
        client.State is MatchStateObserver
        && client.Subsystems.GetSubsystem<MatchController>() is { Ready: true } match
            ? match
            : null;

    /// <summary>Plays from the next frame on, for as long as it is enabled.</summary>
    public static Pilot TakeOver(GameClient client)
    {
        var pilot = new Pilot(client);
        World.Spawn(new SceneObject(nameof(Pilot)).With(pilot)).KeepAcrossScenes();
        return pilot;
    }

    protected override void OnFrame()
    {
        if (Match is { } match)
        {
            battle ??= JoinIn(match);
            battle.Update();
            return;
        }

        LetGo();
        if (client.State is TutorialStateObserver tutorial)
        {
            lessons.Update(tutorial.Hud);
        }
        else if (client.State is LoadingStateObserver || client.IsInLobby)
        {
            menus.Update(WantsBattle);
        }
    }

    protected override void OnDisabled() => LetGo();

    private static BattlePilot JoinIn(MatchController match)
    {
        var hud = World.Find<BattleHud>(includeInactive: true)!.Elements;
        return new BattlePilot(match, hud, new TouchControls(hud.InputJoystickHandle.DriveJoystickController));
    }

    private void LetGo()
    {
        battle?.LetGo();
        battle = null;
    }
}
