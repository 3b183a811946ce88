/// <summary>Whether a buff helps or harms its bearer.</summary>
public enum BuffCategory
{
    Positive,
    Negative,
}
