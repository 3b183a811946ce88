/*
 * Builds the match's start data from two sources: identity and car from the player model, and
 * team, fight id, symbol, guid and map from the parsed room answer. Collect reads both at the
 * moment of the call, so the room answer must have been parsed successfully and a car selected
 * before it.
 */
namespace Skidova.Game.Match;

/// <summary>Combines the matchmaker's answer with the player model into what the match needs to begin.</summary>
public sealed class RelayBetweenMetaAndMatch
{
    private readonly PlayerModel playerModel;
    private readonly MatchInfo matchInfo;

    public RelayBetweenMetaAndMatch(PlayerModel playerModel, MatchInfo matchInfo)
    {
        ArgumentNullException.ThrowIfNull(playerModel);
        ArgumentNullException.ThrowIfNull(matchInfo);
        this.playerModel = playerModel;
        this.matchInfo = matchInfo;
    }

    public MatchInitialData Collect()
    {
        var ownedCar = Check.EnsureNotNull(playerModel.GetSelectedCar(), "selectedCar");
        var car = ConvertPlayerCarToFightPlayerCar(ownedCar, carIndex: 0);
        return new MatchInitialData
        {
            PlayerName = playerModel.Profile.Name.Value is { Length: > 0 } name ? name : "None",
            CarId = car.CarId,
            AvatarId = playerModel.Profile.AvatarId.Value,
            TeamId = matchInfo.TeamId,
            FightId = matchInfo.FightId,
            SymbolId = matchInfo.SymbolId,
            MatchGuid = matchInfo.MatchGuid,
            MaxPlayers = matchInfo.GameMap!.GameModeData!.maxPlayers,
            FightPlayerCars = { [car.CarId] = car },
        };
    }

    /// <summary>
    /// Equipment comes from the content entry of the car's template, while the grade and parameter
    /// values come from the player's own car.
    /// </summary>
    private static FightPlayerCar ConvertPlayerCarToFightPlayerCar(PlayerCarModel playerCar, int carIndex)
    {
        var data = ContentManager.Instance.Map.CarStorage[playerCar.TemplateId];
        // The grade counts from 1: no installed grades give 1, three give 4.
        var car = new FightPlayerCar(
            data.id,
            data.ModulesItems.ConvertAll(module => module.id),
            data.AbilitiesItems.ConvertAll(ability => ability.id),
            data.PassiveImpactsItems.ConvertAll(impact => impact.id),
            carIndex,
            playerCar.GetInstalledGradesCount() + 1,
            playerCar.CurrentGrade.Value);
        // Fills the parameter maps, which start empty. The player's values win over equal names:
        // 100 from a module and 120 here leave 120.
        car.FullfillModifiers(playerCar.Parameters.ToDictionary(pair => pair.Key, pair => pair.Value.Value.Value));
        return car;
    }
}
