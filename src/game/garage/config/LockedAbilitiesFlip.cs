namespace Skidova.Game.Garage;

/// <summary>The page with a card for each ability of a car; the cards appear one after another.</summary>
public sealed class LockedAbilitiesFlip(List<InfoBattleHUDAbilityInfoWidget> cards) : FlipBase
{
    private const float ParametersAnimationInterval = 0.1f;

    private readonly UIAnimationSequence sequence = new();
    private List<ModuleImpactData> abilities = [];
    private Func<int, string> describe = LockedAbilitiesFlipModel.GetPropertiesText;

    public override void Init(object model)
    {
        var host = model as ConfigWindowModel;
        abilities = (host?.LockedAbilitiesFlipModel ?? (LockedAbilitiesFlipModel)model).CarAbilities ?? [];
        describe = host is null ? LockedAbilitiesFlipModel.GetPropertiesText : ConfigWindowModel.GetPropertiesText;
        RefreshCards(default);
        LocalizationSystem.Instance.LocaleChanged += RefreshCards;
    }

    public override Promise AsyncDeInit() => Promise.Resolved();

    public override void DeInit()
    {
        LocalizationSystem.Instance.LocaleChanged -= RefreshCards;
        sequence.DeInit();
    }

    public override void Appear()
    {
        RefreshCards(default);
        sequence.DeInit();
        sequence.Init(
            from card in cards where card.Enabled && card.Object.ActiveSelf select card.GetAnimation(),
            ParametersAnimationInterval);
    }

    protected override void OnFrame() => sequence.Update();

    private void RefreshCards(LocalizationLanguage language)
    {
        foreach (var (card, ability) in cards.Zip(abilities))
        {
            card.Refresh(ability.id);
            card.RefreshParametersPart(describe(ability.id));
        }
    }
}
