namespace Skidova.Game.Economy;

/// <summary>Puts up to three rewards in one row, and more in two, the longer one on top.</summary>
public sealed class ChestRewardGrid : Component
{
    private const int SingleRowLimit = 3;

    private readonly List<SceneObject> rows = [];

    public required Template Row { get; init; }

    public void Init(List<Transform> views)
    {
        if (views.Count == 0)
        {
            return;
        }

        foreach (var line in views.Chunk(views.Count <= SingleRowLimit ? SingleRowLimit : (views.Count + 1) / 2))
        {
            var row = Row.Instantiate(Transform);
            rows.Add(row);
            foreach (var view in line)
            {
                row.AddChild(view.Object);
            }
        }
    }

    public void DeInit()
    {
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }
}
