namespace Skidova.Game.Tutorial;

/// <summary>The meta tutorial cannot go on and has to stop.</summary>
public sealed class TutorialUnrecoverableErrorEvent : EventBase;
