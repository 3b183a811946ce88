// PENDING
namespace Skidova.Game.MetaNet;

/// <summary>
/// Lists three network conditions; NetworkNotReady is 0 and therefore the default value.
/// </summary>
public enum NetworkEventType
{
    NetworkNotReady,
    NetworkReady,
    NetworkReset,
}
