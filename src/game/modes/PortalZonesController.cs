// PENDING
namespace Skidova.Game.Modes;

#pragma warning disable CS0067
/// <summary>
/// Offers one event that hands its subscribers a single integer.
/// </summary>
public sealed class PortalZonesController
{
    public event Action<int>? PlayerJumpedIntoPortal;
}
