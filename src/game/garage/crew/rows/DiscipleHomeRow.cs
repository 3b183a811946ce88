namespace Skidova.Game.Garage;

/// <summary>A line of the list of the whole crew.</summary>
public sealed class DiscipleHomeRow(DiscipleCard card) : ScrollRibbonItem<DiscipleGUIModel>
{
    public DiscipleGUIModel? AssociatedModel => card.AssociatedModel;

    public override void Init(DiscipleGUIModel model)
    {
        base.Init(model);
        card.Refresh(model);
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
    }

    public override void Deinit()
    {
        base.Deinit();
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    private void OnLocaleChanged(LocalizationLanguage language) => card.Refresh(AssociatedModel!);
}
