/*
 * Hands the window the model it initializes and listens to.
 */
namespace Skidova.Game.Lobby;

/// <summary>Opens another player's profile.</summary>
public sealed class AnotherProfileWindowContext(AnotherProfileWindowModel model) : UIContext
{
    public AnotherProfileWindowModel Model => model;
}
