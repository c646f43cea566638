using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A linked vertex and fragment shader. It lives as long as the window's context.</summary>
internal sealed class ShaderProgram
{
    private const string Version = "#version 330 core\n";

    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>A source without a version line is given one.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DesktopException($"The graphics driver could not link a shader: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>-1, which OpenGL ignores, for a uniform that the program does not use.</summary>
    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.TrimStart().StartsWith("#version", StringComparison.Ordinal) ? source : Version + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DesktopException($"The graphics driver could not compile a shader: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
    }
}
