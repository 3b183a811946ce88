namespace Skidova.Content;

/// <summary>The configs from which a decision can offer items.</summary>
public enum DecisionItemConfigName
{
    cars,
}
