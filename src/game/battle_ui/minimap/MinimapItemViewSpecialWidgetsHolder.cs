namespace Skidova.Game.BattleUi;

/// <summary>What lies over a minimap icon: the heading arrow, the player's number and the coin fill.</summary>
public sealed class MinimapItemViewSpecialWidgetsHolder : UiComponent
{
    public required Image Fg { get; init; }

    public required Image LightImage { get; init; }

    public required RectTransform Focus { get; init; }

    public required Image FocusImage { get; init; }

    public required Label Symbol { get; init; }

    public required Sprite? SquareLightSprite { get; init; }

    public required Sprite? CircleLightSprite { get; init; }

    public required Sprite? SquareFillSprite { get; init; }

    public required Sprite? CircleFillSprite { get; init; }
}
