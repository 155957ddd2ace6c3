using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Collects textured quads with a colour per corner (premultiplied alpha) and draws them in the order
/// given, one draw call per run of the same texture and clip rectangle. Panels, pictures and the
/// font's glyphs all go through it, so a vertical gradient or a rotated picture is just other vertices.
/// </summary>
public sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 2048;

    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] _indices = new short[MaxQuads * 6];
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? _texture;
    private Rectangle _scissor;
    private int _quads;
    private Matrix _transform = Matrix.Identity;
    private bool _transformed;
    // The target pixel that coordinates (0, 0) are offset from: a tile of a larger picture has its own.
    private Point _origin;
    private bool _pointSampled;

    public QuadBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
        };
        for (var q = 0; q < MaxQuads; q++)
        {
            var v = (short)(q * 4);
            var i = q * 6;
            _indices[i] = v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Applied to every quad added from now on (rotation and scale of scene objects).</summary>
    public Matrix Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _transformed = value != Matrix.Identity;
        }
    }

    /// <summary>Starts drawing onto the current target of this size, unclipped.</summary>
    public void Begin(int width, int height) => Begin(width, height, Point.Zero);

    /// <summary>
    /// Starts drawing onto the current target of this size, whose top-left pixel is <paramref name="origin"/>
    /// in the coordinates given (and scissors are given in), unclipped.
    /// </summary>
    public void Begin(int width, int height, Point origin)
    {
        _origin = origin;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(origin.X, origin.X + width, origin.Y + height, origin.Y, 0, 1);
        _scissor = new Rectangle(origin.X, origin.Y, width, height);
        Transform = Matrix.Identity;
        var device = GraphicsDevice;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public Rectangle Scissor => _scissor;

    /// <summary>Clips what follows to this rectangle of the target.</summary>
    public void SetScissor(Rectangle scissor)
    {
        if (scissor == _scissor) return;
        Flush();
        _scissor = scissor;
    }

    /// <summary>What follows replaces the target's pixels (alpha too) instead of being blended over them, until turned off.</summary>
    public void SetOpaque(bool opaque)
    {
        Flush();
        GraphicsDevice.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
    }

    /// <summary>
    /// Puts the texture's pixels <paramref name="from"/> onto the target at <paramref name="to"/>, one for
    /// one and unfiltered, blended over what lies there or, with <paramref name="replace"/>, in its place:
    /// a kept picture comes back exactly as it was drawn.
    /// </summary>
    public void Copy(Texture2D texture, Rectangle from, Point to, bool replace)
    {
        if (from.Width <= 0 || from.Height <= 0) return;
        if (replace) SetOpaque(true);
        else Flush();
        _pointSampled = true;
        float w = texture.Width, h = texture.Height;
        var transform = _transform;
        Transform = Matrix.Identity;
        AddRect(texture, to.X, to.Y, to.X + from.Width, to.Y + from.Height, from.X / w, from.Y / h, from.Right / w, from.Bottom / h,
            Color.White, Color.White);
        Flush();
        Transform = transform;
        _pointSampled = false;
        if (replace) SetOpaque(false);
    }

    /// <summary>A quad from corner positions, texture coordinates and colours (top-left, top-right, bottom-left, bottom-right).</summary>
    public void Add(Texture2D texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Color c0, Color c1, Color c2, Color c3)
    {
        var i = Reserve(texture);
        Put(i, p0, uv0, c0);
        Put(i + 1, p1, uv1, c1);
        Put(i + 2, p2, uv2, c2);
        Put(i + 3, p3, uv3, c3);
    }

    /// <summary>An axis-aligned rectangle with a colour at the top and one at the bottom.</summary>
    public void AddRect(Texture2D texture, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1,
        Color top, Color bottom)
    {
        if (x1 <= x0 || y1 <= y0) return;
        Add(texture, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x0, y1), new Vector2(x1, y1),
            new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u0, v1), new Vector2(u1, v1), top, top, bottom, bottom);
    }

    /// <summary>Glyphs from the font library arrive here.</summary>
    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var i = Reserve(texture);
        Put(i, new Vector2(topLeft.Position.X, topLeft.Position.Y), topLeft.TextureCoordinate, topLeft.Color);
        Put(i + 1, new Vector2(topRight.Position.X, topRight.Position.Y), topRight.TextureCoordinate, topRight.Color);
        Put(i + 2, new Vector2(bottomLeft.Position.X, bottomLeft.Position.Y), bottomLeft.TextureCoordinate, bottomLeft.Color);
        Put(i + 3, new Vector2(bottomRight.Position.X, bottomRight.Position.Y), bottomRight.TextureCoordinate, bottomRight.Color);
    }

    public void End() => Flush();

    public void Dispose()
    {
        _effect.Dispose();
        _rasterizer.Dispose();
    }

    private int Reserve(Texture2D texture)
    {
        if (!ReferenceEquals(texture, _texture) || _quads == MaxQuads)
        {
            Flush();
            _texture = texture;
        }
        return _quads++ * 4;
    }

    private void Put(int index, Vector2 position, Vector2 uv, Color colour)
    {
        if (_transformed) position = Vector2.Transform(position, _transform);
        ref var v = ref _vertices[index];
        v.Position = new Vector3(position, 0);
        v.TextureCoordinate = uv;
        v.Color = colour;
    }

    private void Flush()
    {
        if (_quads == 0 || _texture is null) return;
        var device = GraphicsDevice;
        if (_scissor.Width > 0 && _scissor.Height > 0)
        {
            device.ScissorRectangle = new Rectangle(_scissor.X - _origin.X, _scissor.Y - _origin.Y, _scissor.Width, _scissor.Height);
            // Loading a picture or adding a tile or glyphs to an atlas binds that texture behind the
            // device's back; forget what it thinks is bound, so the batch's own texture is bound again.
            device.Textures[0] = null;
            _effect.Texture = _texture;
            _effect.CurrentTechnique.Passes[0].Apply();
            device.SamplerStates[0] = _pointSampled ? SamplerState.PointClamp : SamplerState.LinearClamp;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        }
        _quads = 0;
    }
}
