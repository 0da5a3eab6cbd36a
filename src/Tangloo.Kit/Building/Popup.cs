namespace Tangloo.Kit;

/// <summary>A panel whose "BasePanel" is a cream card under a title ribbon.</summary>
public sealed class Popup : Sheet
{
    public Popup(string name, Caption title, float width = 880, float height = 1000, Color? ribbon = null) : base(name)
    {
        Body.At(0, 0).Sized(width, height);
        Body.Plate("Card", Palette.Cream, width, height, 64).Filling().Catching();
        Title = Body.Ribbon("Title", title, ribbon ?? Palette.Purple, MathF.Min(width - 200, 720));
    }

    public Label Title { get; }
}
