namespace Skidova.Engine;

/// <summary>Whether a promise is settled yet, and how.</summary>
public enum PromiseState
{
    Pending,
    Resolved,
    Rejected,
}
