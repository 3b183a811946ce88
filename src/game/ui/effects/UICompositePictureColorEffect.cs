namespace Skidova.Game.Ui;

/// <summary>Gives a picture a colour.</summary>
public sealed class UICompositePictureColorEffect(Graphic image, Color color) : UIEffectBase
{
    public override void Init(object? initData = null) => image.Color = color;
}
