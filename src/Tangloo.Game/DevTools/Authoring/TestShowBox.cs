/*
 * Shows every material of the config on its own copy of boxPrefab, all built at once in the first
 * frame. Without a prefab or a config nothing is laid out.
 */
using Tangloo.Game.Levels;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>Lays out one open, empty collect box for each colour material, row by row, to compare the dyes side by side.</summary>
public sealed class TestShowBox : Component
{
    public const string LidPath = "Box/hezi/hezigai";
    public const string BodyPath = "Box/hezi/hezi";
    public const string SlotRootPath = "Box/BoxSlot3DRoot";
    public const float RowSpacing = 2.5f;

    public float spaceX = 2;
    public int columnCount = 5;
    public int rowCount = 1;
    public Node? boxPrefab;
    public MaterialsConfig? materialsConfig;
    public Material[] materials = [];

    protected override void OnFirstFrame()
    {
        if (boxPrefab == null || materialsConfig == null)
            return;

        int column = 0, row = 0;
        for (int i = 0; i < materialsConfig.materials.Length; i++)
        {
            var box = boxPrefab.Clone(Node);
            box.LocalPosition = new Vector3(spaceX * column, -RowSpacing * row, 0);
            box.SetActive(true);
            box.Find(LidPath)?.SetActive(false);
            box.Find(BodyPath)?.Get<MeshRenderer>()?.SetMaterial(1, materialsConfig.materials[i]);
            // A config with fewer keys than materials leaves the later boxes their cloned names.
            box.Name = materialsConfig.keys.ElementAtOrDefault(i) ?? box.Name;
            box.Find(SlotRootPath)?.SetActive(false);
            // With the default spacing and 5 columns, i = 4 lands at (8, 0) and i = 5 at (0,
            // -2.5).
            if (++column >= columnCount)
                (column, row) = (0, row + 1);
        }
    }
}
