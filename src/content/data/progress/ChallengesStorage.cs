namespace Skidova.Content;

/// <summary>The daily challenges.</summary>
public sealed class ChallengesStorage() : BaseDataStorageIntKeyed<ChallengeData>("challenges");
