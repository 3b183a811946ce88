/*
 * Wires the two answers of the leave-battle page straight to the window model: yes closes the
 * window and aborts the match, no only closes the window.
 */
namespace Skidova.Game.Lobby;

/// <summary>Asks whether to leave the battle.</summary>
public sealed class ExitFlip : LobbyFlip<SettingsWindowModel>
{
    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public override void DeInit()
    {
        YesButton.Clicked -= Model.ExitMatch;
        NoButton.Clicked -= Model.CloseWindow;
    }

    protected override void OnInit()
    {
        YesButton.Clicked += Model.ExitMatch;
        NoButton.Clicked += Model.CloseWindow;
    }
}
