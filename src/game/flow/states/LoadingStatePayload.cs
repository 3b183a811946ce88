namespace Skidova.Game.Flow;

/// <summary>Enters loading. The reason for a reload is kept by <see cref="ApplicationLifecycleSubsystem"/>.</summary>
public sealed record LoadingStatePayload : IStateEnterPayload;
