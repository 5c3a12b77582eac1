/*
 * Builds one OpenGL program from embedded shader sources, with a macro defined for each feature
 * asked for. The constructor compiles both stages, links them, and then fixes the texture units
 * and the uniform block binding, which stay with the program. SetMaterial and SetBones write to
 * whichever program is current, so Use must come first.
 */
using System.Text;
using System.Text.Json;

namespace Breakwater.Desktop;

/// <summary>The shaders beside this file, compiled and linked for one set of features.</summary>
internal sealed unsafe class ShaderProgram
{
    public const uint MainUnit = 0;
    public const uint GlowUnit = 1;
    public const uint ShadowUnit = 2;
    public const uint NoiseUnit = 3;
    public const uint ViewBinding = 0;

    private const int LogLength = 4096;

    private readonly uint name = Gl.CreateProgram();
    private readonly int material;
    private readonly int bones;

    public ShaderProgram(ShaderFeatures features)
    {
        var isFullScreen = (features & (ShaderFeatures.Sky | ShaderFeatures.Smoothing)) != 0;
        // The version line has to lead the source, and the macros must precede common.glsl for its
        // conditions to see them.
        var header = $"#version 330 core\n{MacrosOf(features)}{Read("common.glsl")}";
        var log = Attach(Gl.VertexShader, header + Read(isFullScreen ? "screen.vert" : "mesh.vert"));
        log += Attach(Gl.FragmentShader, header + Read("light.glsl") + Read(FragmentFileOf(features)));
        Link(features, log);

        // Uniform1i writes to the program in use, so this must come before the samplers are set.
        Use();
        // A uniform that the compiler dropped is found at -1, and OpenGL ignores writes to that
        // location, so no feature checks are needed here.
        material = Find("material"u8);
        bones = Find("bones"u8);
        Gl.Uniform1i(Find("mainTexture"u8), (int)MainUnit);
        Gl.Uniform1i(Find("glowTexture"u8), (int)GlowUnit);
        Gl.Uniform1i(Find("shadowMaps"u8), (int)ShadowUnit);
        Gl.Uniform1i(Find("noiseTexture"u8), (int)NoiseUnit);
        fixed (byte* block = "ViewConstants"u8)
        {
            // uint.MaxValue is OpenGL's invalid index, returned when this program has no such
            // active block.
            if (Gl.GetUniformBlockIndex(name, block) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(name, index, ViewBinding);
        }
    }

    public void Use() => Gl.UseProgram(name);

    public void SetMaterial(MaterialConstants constants) =>
        Gl.Uniform4fv(material, sizeof(MaterialConstants) / sizeof(Vector4), &constants);

    public void SetBones(ReadOnlySpan<Placement> placements)
    {
        // Each placement counts as three four-float vectors, so two placements send six.
        fixed (Placement* first = placements)
            Gl.Uniform4fv(bones, placements.Length * 3, first);
    }

    /// <summary>
    /// The first match wins, so DepthOnly together with Water gives depth.frag.
    /// </summary>
    private static string FragmentFileOf(ShaderFeatures features) =>
        features.HasFlag(ShaderFeatures.Sky) ? "sky.frag"
        : features.HasFlag(ShaderFeatures.Smoothing) ? "smooth.frag"
        : features.HasFlag(ShaderFeatures.DepthOnly) ? "depth.frag"
        : features.HasFlag(ShaderFeatures.Water) ? "water.frag"
        : "surface.frag";

    /// <summary>
    /// GlowTextured becomes GLOW_TEXTURED. None is zero and fails the test, so it yields no macro.
    /// </summary>
    private static string MacrosOf(ShaderFeatures features) => string.Concat(Enum.GetValues<ShaderFeatures>()
        .Where(flag => (features & flag) != 0)
        .Select(flag => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString())}\n"));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>Returns what the compiler had to say.</summary>
    private string Attach(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        // With null for the lengths, OpenGL reads up to a zero byte, which has to be added here.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(name, shader);
        var log = LogOf(Gl.GetShaderInfoLog, shader);
        // An attached shader is only marked for deletion and lives on with the program, but its
        // log is read first.
        Gl.DeleteShader(shader);
        return log;
    }

    private void Link(ShaderFeatures features, string compilerLog)
    {
        // Compilation is not checked by itself: a shader that failed makes linking fail, and the
        // compiler's log is then reported with the linker's.
        Gl.LinkProgram(name);
        int isLinked;
        Gl.GetProgramiv(name, Gl.LinkStatus, &isLinked);
        if (isLinked == 0)
            throw new InvalidOperationException($"Bad shader ({features}): {compilerLog}{LogOf(Gl.GetProgramInfoLog, name)}");
    }

    private static string LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint subject)
    {
        var text = stackalloc byte[LogLength];
        var length = 0;
        read(subject, LogLength, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    private int Find(ReadOnlySpan<byte> uniform)
    {
        // Only a pointer is passed, so the name must end in a zero byte. The language puts one
        // after a u8 literal, but not after other spans.
        fixed (byte* text = uniform)
            return Gl.GetUniformLocation(name, text);
    }
}
