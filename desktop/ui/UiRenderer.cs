/*
 * Draws the quads that the draw list collects, in their order, through Raylib's batch with one
 * shader for pictures and text. Draw sets the blending, shader and clipping for the whole frame,
 * and its private overload finds the texture and corners of each quad. Characters come from the
 * glyph atlas, sprites from the sprite cache and other textures from the store. The interface
 * counts upwards from the bottom, so heights are flipped on their way to Raylib.
 */
using Quivren.Engine.UI;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Draws the current run's canvases over whatever the bound target holds.</summary>
internal sealed class UiRenderer : IDisposable
{
    /// <summary>Tells the shader that a quad is no character.</summary>
    private const float NoEdge = -1;

    private readonly DrawList _list = new();
    private readonly SpriteTextures _sprites = new();
    private readonly GlyphAtlas _glyphs = new();
    private readonly ShaderProgram _shader = new(ShaderProgram.Folder + "Ui.vert", ShaderProgram.Folder + "Ui.frag");
    private readonly GpuStore _store;

    public UiRenderer(GpuStore store)
    {
        _store = store;
        // The slope is constant and stays with the program, so it is set once here; the program
        // must be in use for that.
        _shader.Use();
        _shader.Set("fieldSlope", GlyphAtlas.Slope);
        Rlgl.DisableShader();
    }

    public void Draw()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(_shader.Handle);
        var (clip, height) = (Area.Everything, Screen.Size.Y);
        foreach (ref readonly var quad in _list.Collect())
        {
            // A change of scissor flushes Raylib's batch, so it is made only when the clip differs
            // from the last quad's.
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                // The edges are rounded, not the size, so clips that share an edge still meet. At
                // a height of 720, a clip from (10, 20) to (110, 70) starts at (10, 650) and
                // measures 100 by 50.
                var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
                Raylib.BeginScissorMode((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
            }

            Draw(quad, height);
        }

        Raylib.EndScissorMode();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        // Comes after the modes have ended, which flushes the batch, so no queued quad still needs
        // a sprite's texture.
        _sprites.EndFrame();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _glyphs.Dispose();
        _shader.Dispose();
    }

    private void Draw(in UiQuad quad, float height)
    {
        var (place, part, edge) = (quad.Place, quad.Part, NoEdge);
        if (quad.Source is Typeface face)
        {
            // Has to come before Begin: a full atlas flushes the batch and starts over, which must
            // not happen between the corners of a quad.
            var cell = _glyphs.Find(face, quad.Character);
            var (along, up) = (place.B - place.A, place.D - place.A);
            // For a character the quad is one em square: the matrix takes (0, 0) to A, (1, 0) to B
            // and (0, 1) to D, so the cell follows any turn or slant and may reach beyond the
            // quad.
            place = Corners.Of(cell.Ems).Transform(new Matrix3x2(along.X, along.Y, up.X, up.Y, place.A.X, place.A.Y));
            (part, edge) = (Corners.Of(cell.Part), GlyphAtlas.EdgeAt(quad.Swell));
        }

        Rlgl.SetTexture(quad.Source switch
        {
            Typeface => _glyphs.Texture.Id,
            Sprite sprite => _sprites.Find(sprite, quad.Density).Id,
            Texture texture => _store.Textures[texture].Handle.Id,
            _ => Rlgl.GetTextureIdDefault(),
        });
        Rlgl.Begin(DrawMode.Quads);
        // Raylib packs vertex colours into bytes, where a value above 1 would not fit.
        var color = Vector4.Clamp(quad.Color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Corner(place.A, part.A);
        Corner(place.B, part.B);
        Corner(place.C, part.C);
        Corner(place.D, part.D);
        Rlgl.End();

        // Raylib counts pixels and texels from the top.
        void Corner(Vector2 point, Vector2 share)
        {
            Rlgl.TexCoord2f(share.X, 1 - share.Y);
            // The third coordinate carries the edge value to the shader and is no depth: -1 for
            // pictures, 0 to 0.5 for characters when the swell is not negative.
            Rlgl.Vertex3f(point.X, height - point.Y, edge);
        }
    }
}
