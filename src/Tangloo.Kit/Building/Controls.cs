/*
 * Builds each control from wells, plates and icons, then adds the component that runs it and hands
 * over the parts that component works with. Switches and check boxes start with their "On" face
 * hidden. A slider is a progress bar with a handle; it gets the filled picture through BarFill,
 * which looks for the child "Fill", so ProgressBar must keep that name.
 */
namespace Tangloo.Kit;

/// <summary>Adds switches, bars and fields to a panel.</summary>
public static class Controls
{
    private const float BarRim = 6;
    private const float FieldMargin = 26;

    extension(SceneObject parent)
    {
        /// <summary>A sliding switch with the faces "On" and "Off".</summary>
        public Toggle Switch(string name)
        {
            var toggle = parent.Image(name, null, 170, 84).Catching().Node.Add<Toggle>();
            toggle.OffMark = toggle.SwitchFace("Off", isOn: false);
            toggle.Mark = toggle.SwitchFace("On", isOn: true).Hidden();
            return toggle;
        }

        /// <summary>One state of a switch, for switches that game code flips by itself.</summary>
        public RectNode SwitchFace(string name, bool isOn)
        {
            var track = parent.Well(name, isOn ? Palette.Green : Palette.Grey, 170, 76, 38);
            // The plate's picture includes its margins and side, so the face shown is only 84 by
            // 82, and at 44 it ends about level with the track.
            track.Plate("Knob", Palette.Cream, 104, 112, 52).At(isOn ? 44 : -44, -3);
            return track.RectNode;
        }

        public Toggle CheckBox(string name, float size = 80)
        {
            var toggle = parent.Well(name, Palette.Sand, size, size, 20).Catching().Node.Add<Toggle>();
            // There is no OffMark here: the empty well is what shows while the box is unchecked.
            toggle.Mark = toggle.Icon("On", Glyphs.Check, size).Tinted(Palette.Green).Hidden().Node;
            return toggle;
        }

        /// <summary>A track holding the filled picture "Fill". Place the track, and take its <see cref="BarFill"/>.</summary>
        public Image ProgressBar(string name, Color color, float width, float height = 52)
        {
            var track = parent.Well(name, Palette.Ink.Lighter(0.25f), width, height, height / 2);
            // This radius makes the sprite as high as the space inside the rim. At height 52 it is
            // 18, which Flat paints 40 high, and 52 less two rims of 6 is 40. Heights of 16 or
            // less leave no radius.
            var fill = track.Image("Fill", Plates.Flat(color, height / 2 - BarRim - 2), width, height).Filling(BarRim);
            (fill.Mode, fill.FillMethod) = (ImageMode.Filled, FillMethod.Horizontal);
            return track;
        }

        public Image BarFill() => parent.Area().Require<Image>("Fill");

        public Slider Slider(string name, Color color, float width, float height = 44)
        {
            var track = parent.ProgressBar(name, color, width, height).Catching();
            track.TouchMargin = height / 2;
            // The extra 10 makes up for the plate's side, so the face comes out round: 68 by 68 at
            // height 44.
            var handle = track.Plate("Handle", Palette.Cream, height * 2, height * 2 + 10, height).At(0, -4);
            return track.Node.Add(new Slider { Fill = track.BarFill().RectNode, Handle = handle.RectNode });
        }

        public InputField Field(string name, Caption placeholder, float width, float height = 100)
        {
            var field = parent.Well(name, Palette.White, width, height).Catching().Node.Add<InputField>();
            var alignment = height > 160 ? Alignment.TopLeft : Alignment.Left;
            Label Line(string part, Caption caption) =>
                field.Text(part, caption, 40, width).Aligned(alignment).Filling(FieldMargin, 14, FieldMargin, 14);

            field.Placeholder = Line("Placeholder", placeholder).Tinted(Palette.Grey);
            field.Label = Line("Text", "");
            // What the player types is shown as it stands, with any markup left as plain
            // characters.
            field.Label.RichText = false;
            return field;
        }
    }
}
