/*
 * Compiles a vertex and a fragment shader from files of the same name and sets their uniforms.
 * Call Use before any Set, since values go to the program in use. Each Set overload ends in
 * Locate, which remembers where a uniform lives.
 */
using Raylib_cs;
using Color = Skidova.Engine.Color;

namespace Skidova.Desktop;

/// <summary>A pair of shaders from assets/shaders. Set values only while it is in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, string? define = null)
    {
        // GLSL wants the version ahead of everything else, so it is added here and the files must
        // not carry their own. The define reaches both shaders, which lets one pair of files yield
        // variants.
        var header = define is null ? "#version 330\n" : $"#version 330\n#define {define}\n";
        var path = Path.Combine(Resources.AssetFolder, "shaders", name);
        shader = Raylib.LoadShaderFromMemory(
            header + File.ReadAllText($"{path}.vert"), header + File.ReadAllText($"{path}.frag"));
        // Raylib may answer a failed compilation with its default shader, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader \"{name}\" does not compile.");
        }
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void SetRgb(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>
    /// System.Numerics keeps the translation in the last row, Raylib in the last column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        // A name the shader lacks is remembered as -1, which OpenGL ignores when set.
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
