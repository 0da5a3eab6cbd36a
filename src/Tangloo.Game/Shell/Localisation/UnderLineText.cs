/*
 * Fits the dashes a moment after the first frame: InitComponents finds the link label, finds or
 * makes the line label, then repeats the dash text by the ratio of their widths.
 */
namespace Tangloo.Game.Shell;

/// <summary>Draws a dashed line under a link text, as many dashes as span the link.</summary>
public sealed class UnderLineText : Component
{
    public Label? linkText;
    public Label? underLineText;
    public bool autoLink = true;
    public string underLineTxt = "——";

    public void InitComponents()
    {
        linkText ??= Node.Get<Label>();
        if (linkText == null)
            return;

        underLineText ??= Node.ChildCount > 0 ? Node.Children[0].Get<Label>() : null;
        underLineText ??= MakeLine(linkText);
        if (string.IsNullOrEmpty(underLineText.Text))
            underLineText.Text = underLineTxt;

        // A link 205 wide over a dash text 40 wide gives 5.125, so 5; the loop starts at 1 because
        // one is already there, and adds 4. A tie goes to the even number, 2.5 to 2.
        int dashes = (int)Math.Round(linkText.PreferredWidth / underLineText.PreferredWidth, MidpointRounding.ToEven);
        for (int i = 1; i < dashes; i++)
            underLineText.Text += underLineTxt;
    }

    protected override void OnFirstFrame() => Timers.After(0.02f, InitComponents, this);

    private Label MakeLine(Label link)
    {
        var line = Node.AddChild(new RectNode("UnderLineText")).Stretch();
        return line.Add(new Label
        {
            Font = link.Font,
            FontSize = link.FontSize,
            Color = link.Color,
            Wraps = link.Wraps,
            Alignment = Alignment.Bottom,
        });
    }
}
