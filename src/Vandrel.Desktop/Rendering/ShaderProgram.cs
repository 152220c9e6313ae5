/*
 * Builds a vertex and a fragment shader from embedded GLSL and sends values to their uniforms. The
 * constructor compiles the pair and sets the texture units, which the program then keeps. Call Use
 * before Set, because a uniform goes to whichever program is enabled. Uniforms are found by name
 * through a shared cache of locations.
 */
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>One variant of the world's shaders, chosen by defines.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(params string[] defines)
    {
        // Both stages include the same lighting source; VARYING turns its shared declarations into
        // outputs of the first and inputs of the second.
        string header = Header(defines), shared = Source("lighting.glsl");
        shader = Raylib.LoadShaderFromMemory(header + "#define VARYING out\n" + shared + Source("world.vert"),
            header + "#define VARYING in\n" + shared + Source("world.frag"));
        Raylib.SetShaderValue(shader, Location("shadowMap"), 1, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Location("grain"), 2, ShaderUniformDataType.Int);
    }

    /// <summary>The pass whose values it was last given.</summary>
    public int Pass { get; set; }

    /// <summary>
    /// GLSL wants the version ahead of all other code, so defines follow it: "A" gives "#version
    /// 330", then "#define A".
    /// </summary>
    public static string Header(params string[] defines) => "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));

    public static string Source(string file)
    {
        // A name that matches no embedded resource yields null, and the reader's constructor
        // throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => Rlgl.EnableShader(shader.Id);
    public void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);
    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);
    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);
    public void Set(string name, Tint value) => Set(name, new Vector4(value.Rgb, value.A));

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* data = values) Gl.UniformMatrices(Location(name), values.Length, 0, data);
    }

    /// <summary>
    /// A name the shader lacks is cached too, as -1, which OpenGL ignores when set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
