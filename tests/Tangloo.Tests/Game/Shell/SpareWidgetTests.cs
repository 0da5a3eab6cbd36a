/*
 * Builds small widget trees by hand, without a running game, and steps frames to see how each
 * list, picture or text widget behaves. Components are added to their nodes before the tree joins
 * the stage in most tests, and a first Frames.Step lets them start before they are used.
 * ListWithMark supplies the scroll list for the glide test, and Entry the item that a filled list
 * expects on its copies.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

/// <summary>The smaller list, picture and text widgets that panels and test scenes may carry.</summary>
public class SpareWidgetTests
{
    [Fact]
    public void TheSpaceKeyGlidesTheChosenItemOntoItsMarkInHalfASecond() => Isolated.Run(() =>
    {
        var (view, content, mark) = ListWithMark(itemCount: 6);
        // Item 4 of six sits at y = -100 - 4 * 200 = -900 in the content, well away from the mark
        // at the start, so the glide has a real distance to cover.
        var glide = view.Node.Add(new ScrollRectCtrl { targetTransform = mark, targetIndex = 4 });
        var log = new LogRecorder();
        Frames.Step();

        // The key is held for one frame only, so the press is seen once and starts a single glide.
        Keyboard.Press(Key.Space);
        Frames.Step();
        Keyboard.Release(Key.Space);
        // About a quarter of a second in, the item must still be on its way; the 0.3 seconds that
        // follow carry it past the half-second end.
        Frames.Run(0.25f);
        Assert.NotEqual(mark.Position.Y, content.Children[4].Position.Y, 1f);
        Assert.DoesNotContain("滑动完成", log.Messages);

        Frames.Run(0.3f);
        Assert.Equal(mark.Position.Y, content.Children[4].Position.Y, 0.5f);
        Assert.Contains("滑动完成", log.Messages);

        // Index 9 does not exist among six items, which must log an error instead of moving
        // anything.
        glide.MoveToTarget(9, mark.Position);
        Assert.Contains("目标元素未找到", log.Errors);
    });

    [Theory]
    [InlineData(2000, 0, true)]
    [InlineData(2000, 400, true)]
    [InlineData(900, 0, false)]
    public void APanningPictureSwingsBetweenItsEndsOrStandsStillWhenItFits(float width, float offset, bool swings) => Isolated.Run(() =>
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        // The picture starts 35 off centre, so a reading of 0 in the case that fits proves it was
        // centred rather than left as it was.
        var picture = canvas.Node.AddChild(new RectNode("Picture") { Size = new Vector2(width, 500), AnchoredPosition = new Vector2(35, 0) });
        var pan = canvas.Node.Add(new MoveViewUI { context = picture, offsetValue = offset, speed = 400 });
        Stage.Add(canvas.Node);

        var seen = new List<float>();
        // The run has to be long enough for the picture to touch both ends, because the smallest
        // and largest positions seen are compared with them below.
        for (int frame = 0; frame < 600; frame++)
        {
            Frames.Step();
            seen.Add(picture.AnchoredPosition.X);
        }

        if (!swings)
        {
            Assert.False(pan.isUpdate);
            Assert.All(seen, x => Assert.Equal(0, x));
            return;
        }

        float half = canvas.RectNode.Size.X / 2;
        // Both ends keep the canvas covered when the offset is 0: a 2000 wide picture may go from
        // half - 1000 to 1000 - half. An offset of 400 gives half - 1200 to 800 - half, the same
        // travel moved 200 to the left.
        float left = half - (width + offset) / 2, right = (width - offset) / 2 - half;
        Assert.All(seen, x => Assert.InRange(x, left - 0.01f, right + 0.01f));
        Assert.Equal(left, seen.Min(), 0.01f);
        Assert.Equal(right, seen.Max(), 0.01f);
    });

    [Fact]
    public void AFilledListWaitsASecondThenMakesItsCopies() => Isolated.Run(() =>
    {
        var panel = new RectNode("List");
        var content = panel.AddChild(new RectNode("Viewport")).AddChild(new RectNode("Content"));
        panel.Add(new ScrollView { Content = content });
        var item = new RectNode("Item");
        item.Add<Entry>();
        var list = panel.Add(new ScrollViewUIPanel { itemPrefab = item, itemCount = 7 });
        Stage.Add(new RectNode("Canvas").Add(new Canvas()).Node).AddChild(panel);
        Frames.Step();

        list.Init();
        // The second Init must not double the list: seven copies are expected, not fourteen.
        list.Init();
        list.Show();
        // Nothing may appear at 0.9 seconds; the further 0.2 takes the total to 1.1, just past the
        // one-second wait.
        Frames.Run(0.9f);
        Assert.Equal(0, content.ChildCount);

        Frames.Run(0.2f);
        Assert.Equal(7, content.ChildCount);
        Assert.All(content.Children, copy => Assert.NotNull(copy.Get<IScrollViewItem>()));
        Assert.Same(panel.Get<ScrollView>(), list.ScrollRect);
    });

    [Fact]
    public void ARecyclingListSizesItsContentForTheViewAndHandsBackItsOwnCopies() => Isolated.Run(() =>
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        var viewport = canvas.Node.AddChild(new RectNode("List") { Size = new Vector2(600, 1000) });
        var content = viewport.AddChild(new RectNode("Content") { Size = new Vector2(600, 10) });
        viewport.Add(new ScrollView { Content = content, Viewport = viewport });
        var log = new LogRecorder();
        // A cell with its gap takes 300 by 200, so a 600 by 1000 view shows 1000 / 200 = 5 rows
        // and 600 / 300 = 2 columns.
        var list = viewport.Add(new LoopScrollView { cellX = 280, cellY = 180, spacingX = 20, spacingY = 20 });
        var card = new RectNode("Card");
        viewport.Add(new LoopTestItem { tempObject = card, loopScrollView = list });
        Stage.Add(canvas.Node);
        Frames.Step();

        Assert.Equal((5, 2), list.Shown);
        Assert.Contains("行数: 5, 列数: 2", log.Messages);
        Assert.Equal(20, list.DataList.Count);
        Assert.All(list.DataList.Values, entry => Assert.Same(card, entry.Prefab));
        // Seven rows of 200 less the gap after the last one: 1380, in place of the 10 the content
        // began with.
        Assert.Equal(200 * 7 - 20, content.Size.Y);

        var first = list.GetItem(card)!;
        Assert.Equal(("Card", true), (first.Name, first.ActiveSelf));
        Assert.Same(content, first.Parent);
        list.RecycleItem(first);
        Assert.False(first.ActiveSelf);
        // The copy put back is reused first; with it out again, the next request needs a different
        // one. A null prefab yields null.
        Assert.Same(first, list.GetItem(card));
        Assert.NotSame(first, list.GetItem(card));
        Assert.Null(list.GetItem(null));
    });

    /// <summary>A copy put back twice, by hand and then by a refresh that puts back every copy, is still handed out once.</summary>
    [Theory]
    [InlineData("by hand twice")]
    [InlineData("by hand, then a refresh")]
    [InlineData("two refreshes")]
    public void ARecyclingListHandsEachCopyToOneRequestHoweverOftenItWasPutBack(string putBack) => Isolated.Run(() =>
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        var viewport = canvas.Node.AddChild(new RectNode("List") { Size = new Vector2(600, 1000) });
        var content = viewport.AddChild(new RectNode("Content") { Size = new Vector2(600, 10) });
        viewport.Add(new ScrollView { Content = content, Viewport = viewport });
        var list = viewport.Add(new LoopScrollView { cellX = 280, cellY = 180, spacingX = 20, spacingY = 20 });
        Stage.Add(canvas.Node);
        Frames.Step();
        var card = new RectNode("Card");
        var out1 = list.GetItem(card)!;
        var out2 = list.GetItem(card)!;

        // The three cases become: out1 put back twice by hand; out1 by hand and then everything by
        // a refresh; everything by two refreshes. In the first case out2 is never put back.
        if (putBack != "two refreshes")
            list.RecycleItem(out1);
        if (putBack == "by hand twice")
            list.RecycleItem(out1);
        else
            list.Refresh();
        if (putBack == "two refreshes")
            list.Refresh();

        // Four requests exceed the two copies made so far, so a copy listed twice among the free
        // ones would turn up twice here.
        var handed = Enumerable.Range(0, 4).Select(_ => list.GetItem(card)!).ToList();
        Assert.Equal(handed.Count, handed.Distinct().Count());
        Assert.All(handed, item => Assert.True(item.ActiveSelf));
        Assert.Contains(out1, handed);
        // out2 may come back only where a refresh returned it; after the two returns by hand it is
        // still with its first taker.
        Assert.Equal(putBack != "by hand twice", handed.Contains(out2));
    });

    /// <summary>
    /// Each row gives the current language, the choices as "language:picture", the picture set at
    /// first and the one expected. The last row has an entry for English but no picture in it: the
    /// spare "cur" is then shown, not the picture already there.
    /// </summary>
    public static TheoryData<Language, string?[], string?, string?> Pictures => new()
    {
        { Language.French, ["French:fr", "English:en", "French:fr2"], "start", "fr" },
        { Language.German, ["French:fr", "English:en"], "start", "start" },
        { Language.German, ["French:fr"], null, "cur" },
        { Language.English, ["English:", "French:fr"], "start", "cur" },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void APictureTakesTheFirstOneOfTheLanguageElseKeepsItsOwnElseItsSpare(
        Language language, string?[] choices, string? start, string? shown) => Isolated.Run(() =>
    {
        var sprites = new Dictionary<string, Sprite>();
        // The same name gives the same Sprite object, which lets the final check compare by
        // identity; a null or empty name stands for no picture.
        Sprite? Named(string? name) =>
            string.IsNullOrEmpty(name) ? null : sprites.TryGetValue(name, out var known) ? known : sprites[name] = new Sprite(new Texture(8, 8, () => []));

        Translations.Current = language;
        var node = new RectNode("Title");
        var image = node.Add(new Image { Sprite = Named(start) });
        node.Add(new VeltImageLocalizationComponent
        {
            curSprite = Named("cur"),
            languageSprites = choices.Select(choice => choice!.Split(':')).Select(pair => new LanguageSprite(Enum.Parse<Language>(pair[0]), Named(pair[1]))).ToArray(),
        });
        Stage.Add(new RectNode("Canvas").Add(new Canvas()).Node).AddChild(node);
        Frames.Step();

        Assert.Same(Named(shown), image.Sprite);
    });

    [Fact]
    public void AnUnderlineRepeatsItsDashesAcrossTheLink() => Isolated.Run(() =>
    {
        var link = new RectNode("Link");
        var text = link.Add(new Label { FontSize = 40 });
        var line = link.Add(new UnderLineText());
        Stage.Add(new RectNode("Canvas").Add(new Canvas()).Node).AddChild(link);
        var dash = new Label { FontSize = 40, Text = line.underLineTxt };
        // The link text is three dashes in the same size as the underline, so its width calls for
        // exactly three dashes beneath it.
        text.Text = string.Concat(Enumerable.Repeat(line.underLineTxt, 3));
        Frames.Run(0.1f);

        Assert.NotNull(line.underLineText);
        Assert.Equal("UnderLineText", line.underLineText.Node.Name);
        Assert.Equal(string.Concat(Enumerable.Repeat(line.underLineTxt, 3)), line.underLineText.Text);
        // A dash without width could not be measured against the link, and the count above would
        // mean nothing.
        Assert.True(dash.PreferredWidth > 0);
    });

    /// <summary>
    /// Builds a 600 high view over a content of 200 per item. Content and items hang from the top
    /// edge, so item i lies at -100 - 200 * i, with a gap of 20 between the 180 high items.
    /// </summary>
    private static (ScrollView View, RectNode Content, RectNode Mark) ListWithMark(int itemCount)
    {
        var canvas = new RectNode("Canvas").Add(new Canvas());
        var viewport = canvas.Node.AddChild(new RectNode("Viewport") { Size = new Vector2(600, 600) });
        var content = viewport.AddChild(new RectNode("Content") { Size = new Vector2(600, 200 * itemCount), Pivot = new Vector2(0.5f, 1) });
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        for (int i = 0; i < itemCount; i++)
        {
            var item = content.AddChild(new RectNode($"Item{i}") { Size = new Vector2(500, 180) });
            item.AnchorMin = item.AnchorMax = new Vector2(0.5f, 1);
            item.AnchoredPosition = new Vector2(0, -100 - i * 200);
        }

        var mark = viewport.AddChild(new RectNode("Mark") { Size = new Vector2(10, 10) });
        var view = viewport.Add(new ScrollView { Content = content, Viewport = viewport });
        Stage.Add(canvas.Node);
        return (view, content, mark);
    }

    /// <summary>
    /// Carries the interface that the filled list test looks for on each copy; it adds no
    /// behaviour.
    /// </summary>
    private sealed class Entry : Component, IScrollViewItem;
}
