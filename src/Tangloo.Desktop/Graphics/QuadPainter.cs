/*
 * Uploads a batch's vertices once, then draws it run by run, each with its own texture and clip.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>Draws the flat triangles of a canvas.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Lives as long as the window's GL context, which frees its buffers.")]
internal sealed class QuadPainter(Gpu gpu)
{
    private readonly ShaderProgram _program = new("flat.glsl");
    /// <summary>
    /// Eight floats, or 32 bytes, which the batch's vertex type has to match in size and order.
    /// </summary>
    private readonly VertexBuffer _vertices = new(2, 2, 4);

    public void Draw(QuadBatch batch, Viewport viewport)
    {
        if (batch.Runs.IsEmpty)
        {
            return;
        }

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        gpu.Use(_program);
        _vertices.Write(batch.Vertices);
        foreach (var run in batch.Runs)
        {
            var rows = gpu.Bind(run.Texture, ShaderProgram.PictureUnit).RowOrder;
            // Clip space is 2 wide and high, so these factors scale screen units to it.
            _program.Set(new Vector4(2f / Screen.Width, 2f / Screen.Height, rows.X, rows.Y));
            viewport.Confine(run.Clip);
            Rlgl.DrawVertexArray(run.Start, run.Count);
            gpu.CountDraw(run.Count, run.Count);
        }

        // Lifts the last run's clip, which would otherwise confine later drawing.
        viewport.Confine(null);
    }
}
