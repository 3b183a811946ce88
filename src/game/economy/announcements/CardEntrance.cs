namespace Skidova.Game.Economy;

/// <summary>The way in which the cards of the garage, the bank and the fuse window appear.</summary>
internal static class CardEntrance
{
    private static readonly AnimationPreset Preset = new()
    {
        Duration = 0.2f,
        Alpha = Curve.EaseInOut(0),
        Scale = Curve.EaseInOut(0.92f),
    };

    public static SceneObject Entering(this SceneObject card, out PresetAnimation animation) => card
        .Grouped(out var group)
        .With(animation = new PresetAnimation { Actor = card.RectTransform, Group = group, Preset = Preset });
}
