namespace Skidova.Game.Services;

/// <summary>Opens the privacy-policy window.</summary>
public sealed class PrivacyPolicyWindowContext(PrivacyPolicyWindowModel model) : AsyncWindowContext(model);
