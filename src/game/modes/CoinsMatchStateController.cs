// PENDING
namespace Skidova.Game.Modes;

#pragma warning disable CS0067
/// <summary>
/// Offers one event that hands its subscribers three integers.
/// </summary>
public sealed class CoinsMatchStateController
{
    public event Action<int, int, int>? CoinsOnPlayerChanged;
}
