namespace Tangloo.Engine.Rendering;

/// <summary>The cameras and canvases that make up the picture.</summary>
public static class DrawList
{
    private static readonly List<IDrawPass> Passes = [];

    public static void Add(IDrawPass pass)
    {
        if (!Passes.Contains(pass))
        {
            Passes.Add(pass);
        }
    }

    public static void Remove(IDrawPass pass) => Passes.Remove(pass);

    /// <summary>Lists the passes by order; equal ones stay in the order in which they were added.</summary>
    public static void CopyInOrder(List<IDrawPass> sorted)
    {
        sorted.Clear();
        foreach (var pass in Passes)
        {
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].Order > pass.Order)
            {
                index--;
            }

            sorted.Insert(index, pass);
        }
    }

    internal static Camera? MainCamera() => (Camera?)Passes.Find(static pass => pass is Camera { IsMain: true });
}
