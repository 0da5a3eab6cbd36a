/*
 * The Rows table drives the whole popup: its length sets the height, and each entry becomes one
 * row on screen and one GMCtrlScaleData in the panel's targetRectTrans. Build makes the popup and
 * the column, then Row builds the controls for each entry. No current value is set here, only the
 * limits.
 */
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools;

/// <summary>"GMCtrlScaleUIPanel": a slider for each layout value of the board, and OK.</summary>
public static class GmScaleTemplate
{
    private const float Width = 900;
    private const float RowHeight = 118;

    private static readonly (GMCtrlType Key, string Title, float Min, float Max)[] Rows =
    [
        (GMCtrlType.BoxSize, "盒子缩放", 0.5f, 1.5f),
        (GMCtrlType.BoxDis, "盒子间距", 1, 3),
        (GMCtrlType.HoleSize, "格子缩放", 0.5f, 1.5f),
        (GMCtrlType.HoleDis, "格子间距", 0.6f, 1.6f),
        (GMCtrlType.ModelCenterY, "模型高度", -3, 3),
        (GMCtrlType.ModelCenterZ, "模型深度", -5, 5),
        (GMCtrlType.BoxLocalPosY, "盒子行高度", 5, 10),
        (GMCtrlType.HoleLocalPosY, "格子行高度", 3, 8),
    ];

    public static Node Build()
    {
        // Eight rows of 118 make 944, and 260 more for the title and button gives 1204, so a new
        // entry in Rows makes the popup taller by itself.
        var sheet = new Popup(GMCtrlScaleUIPanel.TemplateName, "调整缩放", Width, 260 + Rows.Length * RowHeight);
        var column = sheet.Body.Column("Rows", Width - 80, Rows.Length * RowHeight, 0).At(0, 20);
        var panel = sheet.Root.Add(new GMCtrlScaleUIPanel());
        foreach (var (key, title, min, max) in Rows)
            panel.targetRectTrans.Add(Row(column, key, title, min, max));
        panel.okBtn = sheet.Body.Button("OkBtn", "OK", Palette.Green, 300, 120).AtBottom(0, 30);
        return sheet.Root;
    }

    private static GMCtrlScaleData Row(RectNode column, GMCtrlType key, string title, float min, float max)
    {
        var row = column.Group(key.ToString(), Width - 80, RowHeight);
        row.Text("NameText", title, 38, 250).Aligned(Alignment.Left).AtLeft(125, 0);
        // Across the row's 820 units the title spans 0 to 250, the slider 275 to 705 and the value
        // 710 to 820.
        row.Slider("Slider", Palette.Blue, 430).AtLeft(490, 0);
        row.Text("ValueText", "", 36, 110).Aligned(Alignment.Right).AtRight(55, 0);
        return new GMCtrlScaleData { name = title, minValue = min, maxValue = max, sliderTran = row, key = key };
    }
}
