namespace Tangloo.Kit;

/// <summary>Adds labels to a panel. They wrap, and shrink until they fit.</summary>
public static class Texts
{
    private const float LineHeight = 1.5f;
    private const float OutlineShare = 0.11f;

    extension(SceneObject parent)
    {
        /// <summary>Dark text for pale grounds, one line high unless a height is given.</summary>
        public Label Text(string name, Caption caption, float fontSize, float width, float? height = null) =>
            parent.Group(name, width, height ?? fontSize * LineHeight)
                .Add(new Label { FontSize = fontSize, Color = Palette.Ink })
                .Says(caption);

        /// <summary>White, outlined text for coloured or dark grounds.</summary>
        public Label Heading(string name, Caption caption, float fontSize, float width, float? height = null)
        {
            var label = parent.Text(name, caption, fontSize, width, height).Tinted(Palette.White);
            (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, fontSize * OutlineShare);
            return label;
        }

        /// <summary>A banner; gives its label, "Text".</summary>
        public Label Ribbon(string name, Caption caption, Color color, float width, float down = 20) =>
            parent.Image(name, Plates.Ribbon(color, (int)width), width, 150).AtTop(0, down)
                .Heading("Text", caption, 62, width - 190).At(0, 11);

        /// <summary>A round counter on the parent's top right corner; gives its label, "Text".</summary>
        public Label Badge(string name, Caption caption, Color? color = null, float size = 68)
        {
            var rim = parent.Image(name, Plates.Flat(Palette.White, size / 2 - 2), size, size).AtTopRight(22, 18);
            rim.Image("Face", Plates.Flat(color ?? Palette.Red, size / 2 - 7), size, size).Filling(5);
            return rim.Heading("Text", caption, size * 0.54f, size - 6);
        }
    }

    extension(Label label)
    {
        public Label Says(Caption caption)
        {
            if (caption.IsWordKey)
                label.Node.GetOrAdd<TranslatedLabel>().Show(caption.Text);
            else
                label.Text = caption.Text;
            return label;
        }

        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
