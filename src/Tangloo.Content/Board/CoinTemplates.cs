using Tangloo.Game.Board;
using static Tangloo.Content.Board.BoardModels;

namespace Tangloo.Content.Board;

/// <summary>The yarn coin that some levels hide on their model, its trip and the spot where it is shown.</summary>
public static class CoinTemplates
{
    private static readonly YarnColour[] WrapColours =
        [YarnColour.Red, YarnColour.Orange, YarnColour.Yellow, YarnColour.Green, YarnColour.Sky, YarnColour.Blue, YarnColour.Purple, YarnColour.Pink];

    /// <summary>Stripes of every dye, one texel a stitch, scrolled along as the wrap turns.</summary>
    public static Material Wrap { get; } = new("CoinWrap", ShaderKind.Yarn)
    {
        Texture = new Texture(WrapColours.Length, 1, PaintStripes) { Repeats = true, Mipmaps = false },
    };

    public static Material WrapLine { get; } = new("CoinWrapLine", ShaderKind.Line, YarnMaterials.Tint(YarnColour.Pink));

    /// <summary>For a level's model: the coin, its wrap and the collider a tap finds.</summary>
    public static CoinPointLink CoinPoint()
    {
        var root = new Node("CoinPointLink");
        Coin(root);
        root.Add(new MeshCollider { Mesh = BoardModels.Coin, Convex = true, IsTrigger = true });
        return root.Add(new CoinPointLink());
    }

    /// <summary>The coin's trip: its wrap unwinds along the path and the bare coin flies to the display.</summary>
    public static YarnCoin CoinYarn()
    {
        var root = new Node("YarnCoin");
        Coin(root.AddChild("Model"));
        var line = root.AddChild("Line").Add(new LineRenderer { Width = 0.07f, SharedMaterial = WrapLine });
        line.Color = Color.White;
        var path = root.AddChild("PathPointParent");
        for (int i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            path.AddChild(new Node($"P{i}") { LocalPosition = new Vector3(cos * 0.3f, sin * 0.3f, -0.12f - i * 0.04f) });
        }

        root.SetActive(false);
        return root.Add(new YarnCoin());
    }

    /// <summary>Where the coin lands and spins, with the coil's place just to its right.</summary>
    public static DisplayCollect Display()
    {
        var root = new Node("DisplayCollect");
        var display = root.AddChild(new Node("DisplayTran") { LocalScale = new Vector3(1.3f) });
        var collect = root.AddChild(new Node("CollectTran") { LocalPosition = new Vector3(1.1f, -0.2f, 0) });
        return root.Add(new DisplayCollect { displayTran = display, collectTran = collect });
    }

    private static void Coin(Node parent)
    {
        parent.AddChild(new Node("coin")).Add(new MeshRenderer { Mesh = BoardModels.Coin, SharedMaterials = [Gold, GoldStar] });
        var wrap = parent.AddChild(new Node("coin_caisheng") { LocalScale = new Vector3(1, 1, 1.6f) });
        wrap.Add(new MeshRenderer { Mesh = CoinWrap, SharedMaterials = [Wrap, Wrap] });
    }

    private static byte[] PaintStripes()
    {
        var pixels = new byte[WrapColours.Length * 4];
        for (int i = 0; i < WrapColours.Length; i++)
        {
            var tint = YarnMaterials.Tint(WrapColours[i]);
            pixels[i * 4] = (byte)(tint.R * 255);
            pixels[i * 4 + 1] = (byte)(tint.G * 255);
            pixels[i * 4 + 2] = (byte)(tint.B * 255);
            pixels[i * 4 + 3] = 255;
        }

        return pixels;
    }
}
