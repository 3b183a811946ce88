namespace Skidova.Game.Match;

/// <summary>Shader variants that a renderer compiles before their first use, so that a battle never stalls.</summary>
public interface IShaderVariantCollection
{
    void WarmUp();
}
