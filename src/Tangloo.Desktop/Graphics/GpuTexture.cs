using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>A texture on the graphics card: painted pixels, or a target that a camera draws into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Targets up to this size are drawn twice as large, which smooths their edges.</summary>
    private const int LargestSupersampled = 640;

    private readonly bool _isTarget;
    private Raylib_cs.RenderTexture2D _target;
    private Raylib_cs.Texture2D _texture;
    private int _version = -1;

    public GpuTexture(Texture texture)
    {
        if (texture is RenderTexture)
        {
            var scale = Math.Max(texture.Width, texture.Height) <= LargestSupersampled ? 2 : 1;
            _isTarget = true;
            _target = Raylib.LoadRenderTexture(texture.Width * scale, texture.Height * scale);
            _texture = _target.Texture;
            Refresh(texture);
        }
    }

    public bool IsDrawn { get; private set; }

    /// <summary>Painted from the texture, so that it can be painted again; a target's pixels exist only on the card.</summary>
    public bool IsPainted => !_isTarget;

    /// <summary>The frame that last drew with it.</summary>
    public int LastBound { get; set; }

    public string Size => $"{_texture.Width}x{_texture.Height}";

    /// <summary>What the card holds for it: the pixels with their mipmaps, and a target's depth.</summary>
    public long Bytes
    {
        get
        {
            long pixels = (long)_texture.Width * _texture.Height;
            return pixels * 4 * (_texture.Mipmaps > 1 ? 4 : 3) / 3 + (_target.Id == 0 ? 0 : pixels * 4);
        }
    }

    /// <summary>The scale and offset of v that put the top row first; OpenGL draws into targets from the bottom.</summary>
    public Vector2 RowOrder => _isTarget ? new Vector2(-1, 1) : new Vector2(1, 0);

    public void Bind(Texture texture, int unit)
    {
        Rlgl.ActiveTextureSlot(unit);
        Refresh(texture);
        Rlgl.EnableTexture(_texture.Id);
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, _texture.Width, _texture.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    public void EndDrawing(Texture texture)
    {
        Rlgl.DisableFramebuffer();
        IsDrawn = true;
        bool isStill = texture is RenderTexture { Subject: not null };
        SetSampling(texture, isStill);

        // A still is drawn once: its pixels stay, its depth and its framebuffer go.
        if (isStill)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
            _target = default;
        }
    }

    public void Dispose()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }
        else
        {
            Raylib.UnloadTexture(_texture);
        }
    }

    private void Refresh(Texture texture)
    {
        if (_version == texture.Version)
        {
            return;
        }

        _version = texture.Version;
        if (!_isTarget)
        {
            Upload(texture);
        }

        // Painted pictures bring their mipmaps with them; a target's are made on the card.
        SetSampling(texture, mipmaps: false);
    }

    private void Upload(Texture texture)
    {
        var pixels = texture.Paint();
        if (pixels.Length < texture.Width * texture.Height * 4)
        {
            throw new InvalidOperationException($"A {texture.Width} x {texture.Height} texture was painted with too few pixels.");
        }

        Raylib.UnloadTexture(_texture);
        if (!texture.Mipmaps)
        {
            fixed (byte* data = pixels)
                Load(texture, data, levels: 1);
            return;
        }

        // Off the managed heap, so that the chain's memory goes back as soon as the card has it.
        int size = MipChain.Size(texture.Width, texture.Height, out int levels);
        var chain = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            MipChain.Write(pixels, texture.Width, texture.Height, new Span<byte>(chain, size));
            Load(texture, chain, levels);
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }

    private void Load(Texture texture, byte* data, int levels)
    {
        var id = Rlgl.LoadTexture(data, texture.Width, texture.Height, Format, levels);
        _texture = new() { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = levels, Format = Format };
    }

    private void SetSampling(Texture texture, bool mipmaps)
    {
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref _texture);
        }

        // Reading the nearest mipmap alone halves what a texture costs a software renderer.
        Raylib.SetTextureFilter(_texture, Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, texture.Repeats ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
    }
}
