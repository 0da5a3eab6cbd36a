namespace Tangloo.Kit;

/// <summary>Adds groups, pictures and grounds to a panel. None of them catches the pointer unless it is made to.</summary>
public static class Pictures
{
    extension(SceneObject parent)
    {
        /// <summary>An empty node that fills its parent.</summary>
        public RectNode Group(string name) => parent.Area().AddChild(new RectNode(name)).Stretch();

        public RectNode Group(string name, float width, float height) =>
            parent.Area().AddChild(new RectNode(name)).Sized(width, height);

        /// <summary>A picture stretched to a size.</summary>
        public Image Image(string name, Sprite? sprite, float width, float height) =>
            parent.Group(name, width, height).Add(new Image { Sprite = sprite, CatchesPointer = false });

        /// <summary>A picture that keeps its proportions inside a square.</summary>
        public Image Icon(string name, Sprite? sprite, float size)
        {
            var icon = parent.Image(name, sprite, size, size);
            icon.KeepAspect = true;
            return icon;
        }

        public Image Plate(string name, Color color, float width, float height, float radius = 44) =>
            parent.Image(name, Plates.Felt(color, (int)width, (int)height, radius), width, height);

        public Image Well(string name, Color color, float width, float height, float radius = 28) =>
            parent.Image(name, Plates.Well(color, MathF.Min(radius, MathF.Min(width, height) / 2 - 2)), width, height);

        /// <summary>A plain colour over the whole parent that keeps taps from what lies behind.</summary>
        public Image Veil(string name, Color color) => parent.Group(name).Add(new Image { PlainFill = true, Color = color });

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image Rays(string name, float size, Color? color = null) =>
            parent.Icon(name, Flourishes.Rays, size).Tinted(color ?? Palette.Gold).Spinning();
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Catching()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }
}
