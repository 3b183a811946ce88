namespace Skidova.Game.Lobby;

/// <summary>Opens the mail window.</summary>
public sealed class MailWindowContext(MailWindowModel model) : UIContext
{
    public MailWindowModel Model => model;
}
