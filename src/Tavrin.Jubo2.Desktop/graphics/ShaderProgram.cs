/*
 * Builds a shader program from embedded sources and sets its uniforms by name. Uniforms go to
 * whichever program is enabled, so Use must come before Set. Values stay in the program until they
 * are set again, even while another is in use.
 */
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>A pair of shaders, compiled for one variant.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment, string variant = "PLAIN")
    {
        _shader = Raylib.LoadShaderFromMemory(Source($"{vertex}.vert", variant), Source($"{fragment}.frag", variant));
        // The default shader's id here means that raylib fell back to it because loading failed.
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {fragment} shader does not compile.");

        // Samplers read slot 0 unless told otherwise, so _BlendTex is pointed at slot 1 once, for
        // good.
        int secondSlot = 1;
        Use();
        Rlgl.SetUniform(Locate("_BlendTex"), &secondSlot, (int)ShaderUniformDataType.Int, 1);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>The shader multiplies as <see cref="Matrix4x4"/> does, with the vector on the left.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    private static string Source(string file, string variant)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants the version before all else, so the source must not bring its own.
        return $"#version 330\n#define {variant}\n{source.ReadToEnd()}";
    }

    private int Locate(string name)
    {
        // A name that the shader lacks is remembered as -1, which OpenGL ignores when set.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
