/*
 * Checks how labels lay text out: glyph coverage and wrapping, shrinking before clipping, and the
 * width that markup tags take. Make puts a label on a box of fixed size, and the tests read the
 * measured properties straight from it without stepping a frame.
 */
namespace Tangloo.Tests.Engine.UI;

public class LabelTests
{
    [Fact]
    public void EveryScriptHasGlyphsAndWrapsIntoItsBox() => Isolated.Run(() =>
    {
        string[] texts =
        [
            "Tap the yarn to wind it up", "点击毛线，把它收进同色的盒子里。", "毛糸をタップして巻き取ろう", "털실을 눌러서 상자에 담으세요",
            "แตะไหมพรมเพื่อเก็บใส่กล่องสีเดียวกัน", "ऊन को समेटने के लिए टैप करें",
            "Нажмите на пряжу ещё раз", "Chạm vào sợi len để cuộn lại",
        ];
        foreach (var label in texts.Select(text => Make(text, 300, 300)))
            Assert.True(label is { HasMissingGlyphs: false, IsClipped: false, LineCount: > 1 }, label.Text);

        // The counterpart to the loop above: a private-use code point has no standard glyph, so
        // this shows that HasMissingGlyphs can be true at all.
        Assert.True(Make("\U0010FFF0", 300, 300).HasMissingGlyphs);
    });

    [Fact]
    public void ALongWordShrinksRatherThanSplitsAndIsClippedOnlyAtTheSmallestSize() => Isolated.Run(() =>
    {
        var label = Make("Einstellungen", 160, 200);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.ShownFontSize, label.MinFontSize, 30);
        Assert.False(label.IsClipped);

        // Resizing the same label must lay it out again; at 40 by 20 even the smallest size no
        // longer fits.
        label.RectNode.Size = new Vector2(40, 20);
        Assert.True(label.IsClipped);
    });

    [Fact]
    public void TagsTakeNoRoomUnlessUnknownOrSwitchedOff() => Isolated.Run(() =>
    {
        float plain = Make("88").PreferredWidth;
        Assert.Equal(plain, Make("<b><color=#f80>88</color></b>").PreferredWidth, tolerance: 0.1f);
        Assert.Equal(plain * 2, Make("<size=80>88</size>").PreferredWidth, tolerance: 0.1f);
        // A tag whose value can't be read is shown as plain text, so its characters add to the
        // width.
        Assert.True(Make("<color=soft>88").PreferredWidth > plain * 2);

        var typed = Make("<b>88</b>");
        typed.RichText = false;
        Assert.True(typed.PreferredWidth > plain * 2);
    });

    private static Label Make(string text, float width = 100, float height = 100) =>
        new RectNode { SizeDelta = new Vector2(width, height) }.Add(new Label { Text = text });
}
