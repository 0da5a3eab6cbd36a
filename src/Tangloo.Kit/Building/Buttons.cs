namespace Tangloo.Kit;

/// <summary>Adds buttons to a panel. A button's label is its child "Text", and its picture its child "Icon".</summary>
public static class Buttons
{
    /// <summary>A plate's face lies this far above the middle of its picture, which includes its edge and shadow.</summary>
    private const float FaceRise = 5;

    private const float SideMargin = 34;

    extension(SceneObject parent)
    {
        public Button Button(string name, Caption caption, Color color, float width = 460, float height = 160, Sprite? icon = null)
        {
            var button = parent.Plate(name, color, width, height).Tappable();
            float iconSize = icon == null ? 0 : height * 0.56f;
            if (icon != null)
                button.Icon("Icon", icon, iconSize).AtLeft(SideMargin + iconSize / 2 + 4, FaceRise);
            button.Heading("Text", caption, MathF.Min(60, height * 0.36f), width - 2 * SideMargin - iconSize, height * 0.62f)
                .At(iconSize / 2, FaceRise);
            return button;
        }

        /// <summary>A button that is paid for by watching a video.</summary>
        public Button AdButton(string name, Caption caption, float width = 460, float height = 160) =>
            parent.Button(name, caption, Palette.Orange, width, height, Icons.Video);

        /// <summary>A button that is paid for with coins, or with another currency.</summary>
        public Button PriceButton(string name, Caption price, float width = 360, float height = 160, Sprite? currency = null) =>
            parent.Button(name, price, Palette.Green, width, height, currency ?? Icons.Coin);

        public Button RoundButton(string name, Sprite icon, Color color, float size = 130)
        {
            var button = parent.Plate(name, color, size, size + 2 * FaceRise, size / 2).Tappable();
            button.Icon("Icon", icon, size * 0.52f).At(0, FaceRise);
            return button;
        }

        public Button CloseButton(string name = "CloseBtn") =>
            parent.RoundButton(name, Glyphs.Close, Palette.Red, 124).AtTopRight(44, 44).OnEdge();

        /// <summary>A bare picture with a word under it, as on the lobby's edges.</summary>
        public Button IconButton(string name, Sprite icon, Caption caption, float size = 150)
        {
            var button = parent.Image(name, null, size, size).Tappable();
            button.Icon("Icon", icon, size);
            button.Heading("Text", caption, 32, size + 40).AtBottom(0, -4);
            return button;
        }

        /// <summary>Words alone, for the quiet way out of an offer.</summary>
        public Button TextButton(string name, Caption caption, float width = 460)
        {
            var button = parent.Image(name, null, width, 100).Tappable();
            button.Heading("Text", caption, 46, width);
            return button;
        }

        /// <summary>A button with the faces "On" and "Off", each holding a "Text". It starts off.</summary>
        public Button Tab(string name, Caption caption, float width = 280, float height = 120)
        {
            var tab = parent.Image(name, null, width, height).Tappable();
            tab.Plate("Off", Palette.Lilac, width, height).Text("Text", caption, 42, width - 2 * SideMargin).At(0, FaceRise);
            tab.Plate("On", Palette.Orange, width, height).Hidden()
                .Heading("Text", caption, 42, width - 2 * SideMargin).At(0, FaceRise);
            return tab;
        }
    }

    /// <summary>Makes a button of any picture.</summary>
    public static Button Tappable(this Graphic graphic) => graphic.Catching().Node.Add<Button>();

    /// <summary>The label of a button, or of anything else with a child "Text".</summary>
    public static Label TextLabel(this SceneObject part) => part.Area().Require<Label>("Text");

    public static Image IconImage(this SceneObject part) => part.Area().Require<Image>("Icon");
}
