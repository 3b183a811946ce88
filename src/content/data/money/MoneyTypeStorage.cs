namespace Skidova.Content;

/// <summary>The money types.</summary>
public sealed class MoneyTypeStorage() : BaseDataStorageIntKeyed<MoneyTypeData>("moneyTypes");
