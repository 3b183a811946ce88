namespace Skidova.Game.Lobby;

/// <summary>A part of the quests window whose rows follow one of the model's lists.</summary>
public abstract class QuestListFlip : LobbyFlip<QuestsWindowModel>
{
    public override void DeInit()
    {
        Model.RefreshRequested -= Refresh;
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    protected override void OnInit()
    {
        Model.RefreshRequested += Refresh;
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        Refresh();
    }

    protected abstract void Refresh();

    /// <summary>Gives each item its row and hides the rows left over. The layout must have enough of them.</summary>
    protected static void Fill<TRow, TItem>(List<TRow> rows, List<TItem> items, Action<TRow, TItem> show)
        where TRow : Component
    {
        foreach (var (index, row) in rows.Index())
        {
            row.Object.SetActive(index < items.Count);
        }

        foreach (var (index, item) in items.Index())
        {
            show(rows[index], item);
        }
    }

    private void OnLocaleChanged(LocalizationLanguage language) => Refresh();
}
