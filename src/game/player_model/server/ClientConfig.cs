namespace Skidova.Game.MetaModel;

/// <summary>Where the content lies, and the hash of each config by its name.</summary>
public sealed record ClientConfig(string ContentUrl, Dictionary<string, string> Configs);
