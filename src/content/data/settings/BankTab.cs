namespace Skidova.Content;

/// <summary>The tabs of the bank window.</summary>
public enum BankTab
{
    Hard,
    Soft,
    Chest,
    Offer,
}
