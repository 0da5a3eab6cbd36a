using System.Collections.Concurrent;

namespace Tangloo.Content.Toys;

/// <summary>Each toy's picture in colour and in grey, taken of its model when first shown.</summary>
public static class ToyPictures
{
    private const int Pixels = 512;
    private const string GreySuffix = "_1";

    /// <summary>A picture smaller than this is taken of a coarser knit, whose fewer stitches it could not show anyway.</summary>
    private const int FullDetail = 256;

    /// <summary>Pictures by toy id, which is both a level's icon name and a goods item's picture name; add "_1" for grey.</summary>
    public static SpriteAtlas Atlas { get; } = Sized(Pixels);

    /// <summary>The same pictures taken at another size, for a place that shows them small; a worker may knit them ahead.</summary>
    public static SpriteAtlas Sized(int pixels)
    {
        var stills = new ConcurrentDictionary<string, ToyStill?>();
        ToyStill? StillOf(string name) => stills.GetOrAdd(name, key => Still(key, pixels < FullDetail));
        return new SpriteAtlas(
            name => StillOf(name) is { } still ? new Sprite(RenderTexture.Still(pixels, pixels, still.Studio)) : null,
            name => StillOf(name)?.Prepare());
    }

    public static Sprite Of(Toy toy) => Atlas.Get(toy.Id)!;

    private static ToyStill? Still(string name, bool coarse)
    {
        var grey = name.EndsWith(GreySuffix, StringComparison.Ordinal);
        var toy = ToyCatalogue.Find(name == "DefaultIconPath" ? nameof(Bear) : grey ? name[..^GreySuffix.Length] : name);
        return toy is null ? null : new ToyStill(toy, grey, coarse);
    }
}
