/*
 * Sets up a grid panel on creation and fills it on the first frame, one swatch per entry of
 * usedMaterials. The list has to be filled before that frame, since later additions get no swatch.
 */
namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A grid of 80 × 80 swatches, one for each material of its list; it lets taps through.</summary>
public sealed class PreviewMaterial : Component
{
    public const string SwatchPrefix = "MaterialPreview_";

    public List<Material> usedMaterials = [];

    [NotCopied]
    public RectNode? rectTran;

    [NotCopied]
    public List<MaterialImage> previewImages = [];

    protected override void OnCreate()
    {
        rectTran = RectNode;
        // Nine swatches of 80 with eight gaps of 10 take exactly 800; the fitter set below governs
        // the height.
        rectTran.Size = new Vector2(800, 400);
        var grid = Node.GetOrAdd<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Alignment) = (new Vector2(80), new Vector2(10), Alignment.TopLeft);
        Node.GetOrAdd<SizeFitter>().FitsHeight = true;
        Node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < usedMaterials.Count; i++)
        {
            var swatch = Node.AddChild(new RectNode(SwatchPrefix + i) { Size = new Vector2(80), LocalScale = Vector3.One });
            previewImages.Add(swatch.Add(new MaterialImage { Material = usedMaterials[i], CatchesPointer = false }));
        }
    }
}
