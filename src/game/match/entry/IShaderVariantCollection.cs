namespace Skidova.Game.Match;

/// <summary>Shader variants that a renderer can compile ahead of their first use, so that a battle does not stall.</summary>
public interface IShaderVariantCollection
{
    void WarmUp();
}
