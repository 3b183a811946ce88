namespace Skidova.Backend;

/// <summary>An owned crew member.</summary>
public sealed record CrewMember(
    int TemplateId, int Tier = 0, int Grade = 0, float Progress = 0, int CarId = CrewRules.NoCar);
