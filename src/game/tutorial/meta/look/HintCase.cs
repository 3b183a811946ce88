namespace Skidova.Game.Tutorial;

/// <summary>One explained area of a window.</summary>
/// <param name="Topic">Names its heading and its text.</param>
/// <param name="Side">Where the text stands: left or right of the area, or else above it.</param>
/// <param name="Next">An area that the same case goes on to.</param>
internal sealed record HintCase(Spot Spot, string Topic, Alignment Side, HintCase? Next = null)
{
    public static readonly Dictionary<UIWindowType, HintCase[]> ByWindow = new()
    {
        [UIWindowType.GarageWindow] =
        [
            new(Spot.Cars, "garage_cars", Alignment.Top),
            new(Spot.Abilities, "garage_abilities", Alignment.Right),
            new(Spot.Parameters, "garage_parameters", Alignment.Left),
            new(Spot.Controls, "garage_controls", Alignment.Left),
        ],
        [UIWindowType.FuseWindow] =
        [
            new(Spot.FuseCards, "forge_cards", Alignment.Top),
            new(Spot.FuseOffers, "forge_offers", Alignment.Left),
        ],
    };

    public string TitleKey => $"meta_tutorial_{Topic}_title";

    public string TextKey => $"meta_tutorial_{Topic}_text";
}
