namespace Skidova.Game.Garage;

/// <summary>A car parameter as its bar shows it. The name is a text key, the icon a shared resource.</summary>
public sealed record ParameterViewModel(
    string Name, int Icon, int Order, string ValueFormat, float Value, float MaxValue);
