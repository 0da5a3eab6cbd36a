/*
 * Compiles both stages from one embedded source, where only the vertex stage sees the VERTEX
 * define. Call Use before Set, which writes to the program in use.
 */
using Raylib_cs;

namespace Tangloo.Desktop.Graphics;

/// <summary>One variant of an embedded shader. All its values travel in a single array of vectors.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ReliefUnit = 1;

    private readonly uint _id;
    private readonly int _values;

    public ShaderProgram(string file, params string[] defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = reader.ReadToEnd();
        // GLSL wants the version line first, so the defines follow it.
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var shader = Raylib.LoadShaderFromMemory($"{head}#define VERTEX\n{source}", head + source);
        _id = shader.Id;
        _values = Raylib.GetShaderLocation(shader, "values");
        // The location is negative when the finished program has no active "values", so each
        // variant must really read that array.
        if (_values < 0)
        {
            throw new InvalidOperationException($"The graphics driver rejected {file} ({string.Join(' ', defines)}).");
        }

        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "picture"), PictureUnit, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "relief"), ReliefUnit, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(_id);

    /// <summary>
    /// The size of T must be a multiple of 16 bytes: SurfaceValues has 304 and travels as 19
    /// vectors.
    /// </summary>
    public void Set<T>(T values)
        where T : unmanaged => Rlgl.SetUniform(_values, &values, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
}
