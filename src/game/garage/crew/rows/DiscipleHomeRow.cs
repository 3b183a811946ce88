/*
 * Binds one line of the scrolling list to a crew member: Init draws the member and subscribes to
 * locale changes, and Deinit must follow to unsubscribe.
 */
namespace Skidova.Game.Garage;

/// <summary>A line of the list of the whole crew.</summary>
public sealed class DiscipleHomeRow(DiscipleCard card) : ScrollRibbonItem<DiscipleHomeRowModel>
{
    private NewDisciplesHomeWindowModel windowModel = null!;

    public DiscipleGUIModel? AssociatedModel => card.AssociatedModel;

    public ISubsystemProvider SubsystemProvider => windowModel.SubsystemProvider;

    public override void Init(DiscipleHomeRowModel model)
    {
        base.Init(model);
        windowModel = model.WindowModel;
        Refresh(model.GUIModel);
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
    }

    public override void Deinit()
    {
        base.Deinit();
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    public void Refresh(DiscipleGUIModel model) => card.Refresh(model);

    /// <summary>
    /// The card's sections localize their texts only while drawing, so a new language needs a full
    /// redraw of the member that Init set.
    /// </summary>
    private void OnLocaleChanged(LocalizationLanguage language) => Refresh(AssociatedModel!);
}
