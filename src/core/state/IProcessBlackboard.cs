namespace Skidova.Core;

/// <summary>Marks the object that the steps of one <see cref="ComplexProcess"/> share.</summary>
public interface IProcessBlackboard;
