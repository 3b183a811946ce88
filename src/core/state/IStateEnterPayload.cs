namespace Skidova.Core;

/// <summary>Marks the data that one application state hands to the next.</summary>
public interface IStateEnterPayload;
