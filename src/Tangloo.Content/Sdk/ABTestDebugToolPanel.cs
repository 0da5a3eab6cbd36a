/*
 * Lays out the testers' panel in code and hands its live controls to the ABTestDebugTool
 * component, which is added last because it needs references to them. No click handlers are
 * attached here. The finished canvas node is returned to the caller.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Content.Sdk;

/// <summary>The A/B testers' panel: the group id and country to force, and the area where the sampling shows its groups.</summary>
public static class ABTestDebugToolPanel
{
    /// <summary>
    /// Reuses the tool's own constant, so the key SdkContent registers this panel under cannot
    /// drift from it.
    /// </summary>
    public const string Address = ABTestDebugTool.Address;

    public static Node Build()
    {
        var canvas = Canvas.Create("ABTestDebugTool", 5000);
        var sheet = new Sheet("Panel");
        sheet.Root.SetParent(canvas.Node, keepWorldPose: false);
        sheet.Ground.Catching();
        var card = sheet.Body.Plate("Card", Palette.Cream, 940, 1500, 64).Catching();
        card.Ribbon("Title", "A/B test", Palette.Blue, 560);
        var idText = card.Heading("CurrentIdText", "当前ID：", 46, 820).AtTop(0, 170);
        var idInput = card.Field("IdInput", "Group id", 820).AtTop(0, 280);
        card.Text("CountryLabel", "Country", 40, 820).AtTop(0, 390);
        var countryInput = card.Field("CountryInput", "Country", 820).AtTop(0, 480);
        // Three buttons of 260 and two gaps of 20 take 820 of the row's 860, so a fourth would not
        // fit.
        var row = card.Row("Buttons", 860, 130, 20).AtTop(0, 630);
        row.Button("RandomBtn", "Random", Palette.Purple, 260, 120);
        row.Button("ZeroBtn", "Zero", Palette.Teal, 260, 120);
        row.Button("PlusBtn", "+1", Palette.Orange, 260, 120);
        var calculate = card.Button("CalculateBtn", "Sample 100 starts", Palette.Blue, 620, 130).AtTop(0, 790);
        var area = card.Well("CalculateArea", Palette.Sand, 840, 400).AtTop(0, 1080);
        var result = area.Text("CalculateText", "", 32, 800, 380).Aligned(Alignment.TopLeft);
        // Hides the empty result area at the start; the component still gets references to it and
        // its text.
        area.Node.SetActive(false);
        card.Button("EnterBtn", "Enter", Palette.Green, 420, 140).AtBottom(0, 100);
        canvas.Node.Add(new ABTestDebugTool
        {
            currentIdText = idText,
            currentIdInput = idInput,
            currentCountryInput = countryInput,
            calculateButton = calculate.Node,
            calculateArea = area.Node,
            calculateText = result,
        });
        return canvas.Node;
    }
}
