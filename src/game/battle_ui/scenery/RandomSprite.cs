namespace Skidova.Game.BattleUi;

/// <summary>Gives its object's image one of several sprites, by chance. The last is only shown when alone.</summary>
public sealed class RandomSprite(params Sprite[] sprites) : Component
{
    protected override void OnCreated()
    {
        if (sprites.Length > 0)
        {
            Object.Require<Image>().Sprite = sprites[Rng.Range(0, sprites.Length - 1)];
        }
    }
}
