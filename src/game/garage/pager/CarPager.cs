namespace Skidova.Game.Garage;

/// <summary>The pages of the crew windows' car filter.</summary>
public sealed class CarPager(int pageSize, IReadOnlyList<CarData> fullContent)
    : PagerBase<CarData>(pageSize, fullContent);
