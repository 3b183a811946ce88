/*
 * Fills the ability screen from an InfoBattleHUDModel and leads back to the battle when it is
 * closed. Init builds the model for the given fight id and subscribes to the close button; it must
 * come before Show, which reads the model. Show takes the values as they are at that moment, so it
 * has to be called again to bring them up to date.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The battle's ability screen: the local player's car, its class and a card for each ability.</summary>
public sealed class InfoBattleHUD : Component
{
    private IBattleHudBase hud = null!;
    private InfoBattleHUDModel model = null!;
    private InteractiveRespawnController respawn = null!;

    public event Action? VisibilityRequested;

    public required InteractiveRespawnWidget RespawnWidget { get; init; }

    public required Button DeactivatorButton { get; init; }

    public required Label CarGradeText { get; init; }

    public required Label CarNameText { get; init; }

    public required Label CarClassText { get; init; }

    public required FightPlayerVisualSymbol FightPlayerVisualSymbol { get; init; }

    public required Image CarClassImage { get; init; }

    public required IReadOnlyList<InfoBattleHUDAbilityInfoWidget> AbilityInfoWidgets { get; init; }

    public void Init(
        int fightId,
        MatchStateModel matchModel,
        InteractiveRespawnController respawnController,
        IBattleHudBase battleHud)
    {
        ArgumentNullException.ThrowIfNull(matchModel);
        ArgumentNullException.ThrowIfNull(respawnController);
        ArgumentNullException.ThrowIfNull(battleHud);
        (model, respawn, hud) = (new InfoBattleHUDModel(fightId, matchModel), respawnController, battleHud);
        DeactivatorButton.Clicked += Close;
    }

    public void DeInit() => DeactivatorButton.Clicked -= Close;

    public void Show()
    {
        VisibilityRequested?.Invoke();
        CarGradeText.SetNumber(model.CarGrade);
        CarNameText.Text = model.CarName;
        model.ShowSymbol(FightPlayerVisualSymbol);
        CarClassText.Text = $"{model.CarClassName} {model.CarClassDescription}";
        SharedResourceHelper.Instance.SetSharedSprite(model.CarClassPicture, CarClassImage);

        // Read once, as the property builds a new list at each call.
        var abilities = model.CarAbilities;
        foreach (var (i, card) in AbilityInfoWidgets.Index())
        {
            // With two abilities and three cards the third card is hidden; abilities beyond the
            // last card are not shown.
            card.Object.SetActive(i < abilities.Count);
            if (i < abilities.Count)
            {
                card.Refresh(abilities[i].Id);
                // FightCar is not null here: without a car CarAbilities is empty and no index
                // passes the check.
                card.RefreshParametersPart(abilities[i].Id, model.FightCar!, model);
            }
        }
    }

    private void Close()
    {
        // While a respawn is being prepared its widget is what to return to, otherwise the HUD.
        if (respawn.CurrentRespawnState == RespawnState.Prepare)
        {
            RespawnWidget.Show();
        }
        else
        {
            hud.Show();
        }
    }
}
