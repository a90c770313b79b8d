/*
 * Compiles and links a vertex and a fragment shader, throwing with the driver's log when a step
 * fails, and then sets uniforms by name. Use must come before Set, since the uniform calls act on
 * the program in use and not on Handle. The Set overloads find their uniform through Location,
 * which asks the driver once for a name.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>A linked GLSL program whose uniforms are set by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        uint vertex = Compile(ShaderType.VertexShader, vertexSource);
        uint fragment = Compile(ShaderType.FragmentShader, fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        // OpenGL reports a failed link as a status and not as an exception, so it has to be asked
        // for.
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        // The linked program does not need the shader objects any more; while attached they are
        // only marked, and go when the program does.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // System.Numerics keeps rows where GLSL reads columns, and multiplies row vectors where GLSL multiplies
        // column vectors: the two transpositions cancel.
        fixed (Matrix4x4* matrix = &value)
        {
            gl.UniformMatrix4(Location(name), 1, false, (float*)matrix);
        }
    }

    public void Set(string name, Color value) => gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Dispose() => gl.DeleteProgram(Handle);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A name that the program lacks or does not use gives -1, which is cached as well.
            // OpenGL ignores values set there, so a misspelt name raises no error.
            location = locations[name] = gl.GetUniformLocation(Handle, name);
        }

        return location;
    }

    /// <summary>
    /// The caller owns the returned shader and deletes it after linking.
    /// </summary>
    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled == 0)
        {
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        return shader;
    }
}
