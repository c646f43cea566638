/*
 * Turns a pair of shader files and a set of feature flags into a linked program, and makes it
 * current. Use looks the combination up and calls Build only on a miss; Build puts the macros and
 * the common source ahead of both stages. Programs and expanded sources stay in dictionaries, so a
 * repeated request neither reads nor compiles.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Each is a macro in the shaders: <c>PixelLit</c> defines <c>PIXEL_LIT</c>.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Unlit = 1 << 1,
    PixelLit = 1 << 2,
    PixelFog = 1 << 3,
    Shadowed = 1 << 4,
    Textured = 1 << 5,
    Blended = 1 << 6,
    FromSun = 1 << 7,
    BehindScene = 1 << 8,
}

/// <summary>Builds programs from the files in Shaders, each variant when it is first asked for.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    public const int ShadowMapUnit = 1;

    private readonly Dictionary<(string, string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly Dictionary<string, string> _sources = [];

    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        var key = (vertexFile, fragmentFile, features);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = Build(vertexFile, fragmentFile, features);

        program.Use();
        return program;
    }

    private ShaderProgram Build(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        // Skinned | PixelLit prints as "Skinned, PixelLit" and yields SKINNED and PIXEL_LIT; no
        // flags at all yields NONE.
        var macros = features.ToString().Split(", ").Select(name => Regex.Replace(name, @"\B[A-Z]", "_$0").ToUpperInvariant());
        var header = string.Concat(macros.Select(macro => $"#define {macro}\n")) + Read("scene.glsl");
        var program = new ShaderProgram(gl, header + Read(vertexFile), header + Read(fragmentFile));
        // A uniform is set on the current program, so this must come before the sampler is given
        // its unit.
        program.Use();
        gl.Uniform1(program.Location("shadowMap"), ShadowMapUnit);
        return program;
    }

    /// <summary>Kept, because a variant may first be asked for in mid-play.</summary>
    private string Read(string file)
    {
        if (_sources.TryGetValue(file, out string? source)) return source;

        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded by the same method, and stored only once complete, so
        // includes must not form a circle.
        return _sources[file] = Regex.Replace(reader.ReadToEnd(), @"#include (\S+)", include => Read(include.Groups[1].Value));
    }
}
