namespace Skidova.Game.BattleUi;

/// <summary>Supplies the material that takes the colour out of a picture.</summary>
public sealed class GrayScalePostProcessor : IRenderPostProcessProvider
{
    public const string shaderName = Material.GrayScaleShader;

    private Material? grayScaleMaterial;

    public void Init() => grayScaleMaterial = new Material { Shader = shaderName };

    public Material? GetPostProcessMaterial() => grayScaleMaterial;

    public void Deinit() => grayScaleMaterial = null;
}

/// <summary>Supplies a material that a finished picture is passed through.</summary>
public interface IRenderPostProcessProvider
{
    Material? GetPostProcessMaterial();
}
