namespace Skidova.Game.BattleUi;

/// <summary>Keeps a row of helpful and a row of harmful buff icons in step with one car.</summary>
/// <param name="newestFirst">Whether each icon goes before those made earlier.</param>
public sealed class BuffRows(
    Transform positiveAnchor, Transform negativeAnchor, Template buffViewPrefab, bool newestFirst)
{
    private readonly DynamicPool buffsPool = new(positiveAnchor, buffViewPrefab);
    private readonly List<BuffView> buffViews = [];
    private BuffsController? buffsController;

    /// <summary>Empties the rows. They fill at the controller's next change, or with <see cref="Rebuild"/>.</summary>
    public void Follow(BuffsController? controller)
    {
        buffsController?.BuffsChangedEvent -= Rebuild;
        buffsController = controller;
        buffsController?.BuffsChangedEvent += Rebuild;
        Clear();
    }

    public void Rebuild()
    {
        Clear();
        if (buffsController is null)
        {
            return;
        }

        foreach (var buff in buffsController.Buffs)
        {
            if (buff.BuffData.BuffViewData is { showInBattle: true })
            {
                Add(buff);
            }
        }
    }

    public void Release()
    {
        Follow(null);
        buffsPool.Dispose();
    }

    private void Add(BuffBase buff)
    {
        var view = buffsPool.GetElement<BuffView>();
        var anchor = buff.BuffData.category == BuffCategory.Negative ? negativeAnchor : positiveAnchor;
        view.Transform.SetParent(anchor, keepWorldPose: false);
        view.Transform.SiblingIndex = newestFirst ? 0 : int.MaxValue;
        view.Init(buff);
        buffViews.Add(view);
    }

    private void Clear()
    {
        foreach (var view in buffViews)
        {
            view.Deinit();
            view.Recycle();
        }

        buffViews.Clear();
    }
}
