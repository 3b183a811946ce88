namespace Skidova.Game.MetaModel;

/// <summary>How a request ended and what its update changed.</summary>
public class ReceivedDataBase
{
    public OperationResult OperationResult { get; internal set; }
}
