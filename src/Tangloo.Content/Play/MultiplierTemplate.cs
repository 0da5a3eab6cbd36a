/*
 * Builds a bar of five coloured cells with a needle that starts at the left end, and returns its
 * component with the fields filled in. The cell texts start empty and go into bar.text from left
 * to right, so an index in that list matches the cell's position.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The multiplier bar that the display of won goods holds.</summary>
public static class MultiplierTemplate
{
    private const float CellWidth = 160;

    private static readonly Color[] Cells = [Palette.Teal, Palette.Orange, Palette.Red, Palette.Orange, Palette.Teal];

    public static RandomMultUIPanel2 MultiplierBar(this SceneObject parent, string name)
    {
        float width = CellWidth * Cells.Length;
        var bar = parent.Plate(name, Palette.Cream, width + 70, 190).Node.Add<RandomMultUIPanel2>();
        for (int i = 0; i < Cells.Length; i++)
        {
            // The bar's cells span 5 × 160 = 800, so their centres run from -320 to 320. Each is
            // drawn 12 wider than its step, so neighbours overlap slightly.
            var cell = bar.Plate($"Cell{i}", Cells[i], CellWidth + 12, 136, 26).At((i + 0.5f) * CellWidth - width / 2, 2);
            bar.text.Add(cell.Heading("Text", "", 48, CellWidth - 20).At(0, 5));
        }

        // The end points mark the needle's range, -400 to 400, at the needle's own height.
        bar.leftPoint = bar.Group("LeftPoint", 0, 0).At(-width / 2, -80);
        bar.rightPoint = bar.Group("RightPoint", 0, 0).At(width / 2, -80);
        bar.moveRectTran = bar.Group("Needle", 100, 100).At(-width / 2, -80);
        bar.moveRectTran.Icon("Tip", Glyphs.Play, 110).Tinted(Palette.Gold).Turned(90);
        return bar;
    }
}
