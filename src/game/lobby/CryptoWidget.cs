// PENDING
namespace Skidova.Game.Lobby;

public sealed class CryptoWidget : Component
{
    /// <summary>
    /// The signature allows a null blockChecker, so a caller without a condition can pass null.
    /// </summary>
    public void Init(ISubsystemProvider subsystemProvider, Func<bool>? blockChecker)
    {
    }

    public void DeInit()
    {
    }

    public void SetIsHidden(bool isHidden)
    {
    }
}
