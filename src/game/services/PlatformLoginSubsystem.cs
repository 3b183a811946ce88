// PENDING
namespace Skidova.Game.Services;

public sealed class PlatformLoginSubsystem : ISubsystem, IPlatformAccount
{
    /// <summary>
    /// The empty accessors discard the handler, so the event is never raised and keeps no
    /// subscriber alive.
    /// </summary>
    public event Action? SignedIn { add { } remove { } }

    public event Action? SignedOut { add { } remove { } }

    public bool IsSignedIn => false;

    public int ProviderId => 0;

    /// <summary>
    /// Answers with null before returning, so a caller is not left waiting.
    /// </summary>
    public void GetAuthCode(Action<string?> callback) => callback(null);

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
