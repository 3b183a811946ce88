namespace Game.Model;

/// <summary>The money types that code names. Each car's details are a further one, named by the content.</summary>
public static class MoneyType
{
    public const int Soft = 0;
    public const int Hard = 1;
    public const int Crypto = 2;
    public const int Fortune = 3;
    public const int UniversalDetail = 4;
}
