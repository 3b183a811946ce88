namespace Skidova.Game.MetaModel;

/// <summary>How a request that waits for its model update has ended.</summary>
public enum OperationResult
{
    Failed,
    Timeout,
    Success,
}
