/*
 * Fills a fixed set of cards from a car's abilities and plays their animations in sequence. Init
 * accepts the model of either window and fills the cards, a change of language fills them again,
 * Appear restarts the sequence and OnFrame advances it. DeInit has to follow Init, or the language
 * event keeps calling this page.
 */
namespace Skidova.Game.Garage;

/// <summary>The page with a card for each ability of a car; the cards appear one after another.</summary>
public sealed class LockedAbilitiesFlip(List<InfoBattleHUDAbilityInfoWidget> cards) : FlipBase
{
    private const float ParametersAnimationInterval = 0.1f;

    private readonly UIAnimationSequence sequence = new();
    private List<ModuleImpactData> abilities = [];
    private ConfigWindowModel? host;
    private LockedAbilitiesFlipModel flipModel = null!;

    public override void Init(object model)
    {
        host = model as ConfigWindowModel;
        // Without a host the model has to be a LockedAbilitiesFlipModel; another type makes the
        // cast throw.
        flipModel = host?.LockedAbilitiesFlipModel ?? (LockedAbilitiesFlipModel)model;
        abilities = flipModel.CarAbilities ?? [];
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
        // Ends a sequence that may still be running before a new one starts.
        sequence.DeInit();
        sequence.Init(
            from card in cards where card.Enabled && card.Object.ActiveSelf select card.GetAnimation(),
            ParametersAnimationInterval);
    }

    protected override void OnFrame() => sequence.Update();

    private void RefreshCards(LocalizationLanguage language)
    {
        // Zip stops at the shorter list: with 3 cards and 2 abilities, the third card is left
        // untouched. The language argument is not used, hence the default passed by Init and
        // Appear.
        foreach (var (card, ability) in cards.Zip(abilities))
        {
            card.Refresh(ability.id);
            if (host is not null)
            {
                card.RefreshParametersPart(ability.id, host);
            }
            else
            {
                card.RefreshParametersPart(ability.id, flipModel);
            }
        }
    }
}
