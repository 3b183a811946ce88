namespace Skidova.Game.Economy;

/// <summary>The widgets of a counter.</summary>
public sealed record CounterParts(Label AmountText, Button? PlusButton, Button? HintButton);
