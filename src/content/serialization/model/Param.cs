namespace Skidova.Content;

/// <summary>One named free-form parameter of a content item.</summary>
public sealed record Param(string Id, ParamValue Value);
