namespace Skidova.Game.Flow;

/// <summary>Enters the battle tutorial, or its arena as a free proving ground.</summary>
public sealed record TutorialStatePayload(bool PoligonMode) : IStateEnterPayload;
