/*
 * Builds one row per chest position from a template and keeps the rows in a list, so that DeInit
 * releases exactly those that Init made.
 */
namespace Skidova.Game.Economy;

/// <summary>The list of what a chest can hold.</summary>
public sealed class BankChestRewardPanel(Template<BankChestRewardCompoundView> template) : Component
{
    private readonly List<BankChestRewardCompoundView> views = [];

    /// <summary>
    /// Adds to the rows already there, so DeInit has to come between two calls.
    /// </summary>
    public void Init(List<ChestVisualPosition> positions)
    {
        foreach (var position in positions)
        {
            var view = template.Instantiate(Transform);
            view.Init(position);
            views.Add(view);
        }
    }

    public void DeInit()
    {
        foreach (var view in views)
        {
            view.DeInit();
            view.Object.Destroy();
        }

        views.Clear();
    }
}
