/*
 * Checks values that are not in the text as such but computed from it: squares, sorted lists,
 * default figures and colours, and flags. Some tests load a small config through DataTest and read
 * the storage. Others build the item directly, because its property depends on nothing but its own
 * fields.
 */
namespace Skidova.Content.Tests;

/// <summary>What items work out from their own keys once they are loaded.</summary>
public class DerivedValueTests : DataTest
{
    [Fact]
    public void SizesAreSquaredAndProductsShownInTheirOrder()
    {
        // The distance is negative to show that only its square matters: both -3 and 3 give 9.
        Load(
            ("effects", "{'id': 1, 'effectDistance': -3}"),
            ("buffZones", "{'id': 1, 'radius': 3}"),
            ("inappProducts", """
                {'id': 1, 'products': [{'moneyType': 0, 'order': 3}, {'moneyType': 1, 'order': 1},
                                       {'moneyType': 2, 'order': 2}],
                 'crossedProducts': [{'moneyType': 0, 'order': 3}, {'moneyType': 1, 'order': 1}]}
                """));

        Assert.Equal((9f, 9f), (Map.EffectStorage[1].SqrdDistance, Map.BuffZonesStorage[1].SqrdRadius));
        var product = Map.InappProductStorage[1];
        // The products are sorted by ascending order, so 3, 1, 2 puts money type 1 first. The
        // crossed products keep the order of the text, even with orders 3, 1.
        Assert.Equal([1, 2, 0], product.products.Select(currency => currency.moneyType));
        Assert.Equal([0, 1], product.crossedProducts.Select(currency => currency.moneyType));
    }

    [Fact]
    public void AnAimingFigureIsAnEllipseWhetherItSaysSoOrNot()
    {
        Load(("aimingFugures", "{'id': 'a'}, {'id': 'b', 'figureType': 'ellipse'}"));

        // The id a is asked for as A, so this lookup ignores case.
        Assert.Equal(
            [AimingFigureType.Ellipse, AimingFigureType.Ellipse],
            new[] { "A", "b" }.Select(id => Map.AimingFigureStorage[id].figureType));
    }

    [Fact]
    public void ATierWithoutAColourIsWhite()
    {
        Load(("tierColors", "{'id': 1, 'color': [1, 0, 0, 1], 'tiers': [3]}, " +
            "{'id': 2, 'color': [0, 1, 0], 'tiers': [4]}"));

        var colors = Map.VehicleTierColorStorage;
        // Tier 4 is named with a colour of three components, which is read as all zeros and not as
        // opaque green. Only tier 5, which no colour names, falls back to white.
        Assert.Equal(
            [new Color(1, 0, 0, 1), new Color(0, 0, 0, 0), Color.White],
            new[] { 3, 4, 5 }.Select(colors.GetColorForTier));
    }

    /// <summary>
    /// The start is exclusive and the end inclusive: with start 1000 and life 60, 1000 is too early
    /// and 1060 still counts.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1000.5, true)]
    [InlineData(1060, true)]
    [InlineData(1060.5, false)]
    public void NewsIsShownFromJustAfterItsStartToTheEndOfItsLife(double now, bool available) =>
        Assert.Equal(available, new NewsItemData { startTime = 1000, aliveDuration = 60 }.IsAvailable(now));

    /// <summary>
    /// The test is for zero and not for a positive score, so -1 counts as a limit.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    [InlineData(-1, true)]
    public void OnlyAZeroVictoryScoreLeavesTheScoreUnlimited(int victoryScore, bool limited) =>
        Assert.Equal(limited, new TeamDeathmatchGameModeData { victoryScore = victoryScore }.AreTicketsLimited);

    [Fact]
    public void AProductTellsWhenItsLinkIsReadAsTheWrongKind()
    {
        // The getter checks the type before it reads the link, and throws instead of returning
        // null.
        var product = new ShopProductData { id = 6, Type = ShopProductType.Currency };

        Assert.Equal(
            "Wrong ItemLink interpretation on ShopProductId = 6. Expected type Chest, but found Currency.",
            Assert.Throws<InvalidOperationException>(() => product.PossibleChestData).Message);
    }
}
