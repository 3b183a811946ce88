/*
 * Writes a blended colour to the graphic at each step that UIAnimBase drives. The graphic's
 * present colour is read afresh every time, so channels that aren't chosen keep what other code
 * has set.
 */
namespace Skidova.Game.Ui;

/// <summary>Blends the chosen channels of its object's graphic from one colour to another.</summary>
public sealed class UIAnimColor(Color fromColor, Color toColor) : UIAnimBase
{
    public (bool R, bool G, bool B, bool A) Channels { get; init; } = (true, true, true, true);

    protected override void Apply(float share)
    {
        var graphic = Object.Require<Graphic>();
        var kept = graphic.Color;
        // With R going from 0 to 1 and a share of 0.25, R becomes 0.25; a channel that is switched
        // off is written back as read.
        graphic.Color = new Color(
            Channels.R ? float.Lerp(fromColor.R, toColor.R, share) : kept.R,
            Channels.G ? float.Lerp(fromColor.G, toColor.G, share) : kept.G,
            Channels.B ? float.Lerp(fromColor.B, toColor.B, share) : kept.B,
            Channels.A ? float.Lerp(fromColor.A, toColor.A, share) : kept.A);
    }
}
