namespace Tangloo.Engine.Rendering;

/// <summary>A flat layer of the picture, such as a canvas. It is asked for its triangles only in frames that are drawn.</summary>
public interface IQuadSource : IDrawPass
{
    void Fill(QuadBatch batch);
}
