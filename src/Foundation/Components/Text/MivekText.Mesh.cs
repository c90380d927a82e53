/*
 * Builds the text's mesh from its wrapped lines. RebuildMesh repeats Build until the glyph atlas
 * keeps one generation throughout, since the corners it stores are only valid for that generation.
 * Build settles the material, sizes the arrays for the copies needed, then walks the lines with a
 * pen and has QuadWriter fill in the quads. Write finally hands the arrays to the mesh, which is
 * created once and reused.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;

namespace Mivek;

// The mesh: a block of quads per copy of the text, shadow first, then the outline, then the glyphs on top.
public sealed partial class MivekText
{
    private const int OutlineCopies = 8;
    private const float Grow = 0.5f;

    /// <summary>
    /// Holds as many entries as OutlineCopies, which indexes it. The diagonals are not of unit
    /// length, so those copies lie about 1.41 times as far out as the straight ones.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private bool _isBuilding;

    private void RebuildMesh()
    {
        // The atlas may start over while the glyphs are asked for; then their places changed, so build again.
        _isBuilding = true;
        try
        {
            int generation;
            do
            {
                // Read before Build, so that a restart set off by its own glyph requests shows up
                // in the comparison.
                generation = GlyphAtlas.Generation;
                Build();
            }
            while (generation != GlyphAtlas.Generation);
        }
        finally
        {
            // Cleared in the finally block, so an exception during a build cannot leave the flag
            // set.
            _isBuilding = false;
        }
    }

    private void Build()
    {
        if (_mesh is null)
        {
            _mesh = new Mesh($"{Name} text");
            Renderer.Mesh = _mesh;
        }

        // Must come before the quads are written: it may swap the renderer's material, and Atlas
        // takes the texture size from that material.
        UpdateMaterial();
        if (GetWrappedText() is not { } info)
        {
            _size = Vector2.Zero;
            // Empty arrays replace the previous text's quads, which would otherwise stay visible.
            Write([], [], [], []);
            return;
        }

        // With outline and shadow there are 1 + 8 + 1 = 10 copies, so 5 glyphs take 50 quads: 200
        // vertices and 300 indices.
        var copies = 1 + (IsOutlineActive ? OutlineCopies : 0) + (IsShadowActive ? 1 : 0);
        // Has to equal the number of characters other than spaces, as only those advance placed;
        // with a smaller total, one copy's quads would run into the next block.
        var total = info.TotalCount;
        var positions = new Vector3[4 * copies * total];
        var colors = new Color32[positions.Length];
        var uvs = new Vector2[positions.Length];
        var indices = new int[6 * copies * total];
        var quads = new QuadWriter(positions, colors, uvs, indices, CharacterSize, Atlas);

        var pitch = LinePitch;
        var ascent = AscentOfSize;
        var count = info.String.Count;
        // The pen starts on the first line's baseline. For three lines with pitch 40 and ascent
        // 30, Top starts at 80 and puts the last baseline at 0, Bottom starts at -30 so the ascent
        // reaches 0, and the middle case takes their mean, 25.
        var pen = new Vector2(0, _vertical switch
        {
            VerticalAlignment.Top => pitch * (count - 1),
            VerticalAlignment.Bottom => -ascent,
            _ => (pitch * (count - 1) - ascent) / 2,
        });
        var placed = 0;
        var outlineBlock = IsShadowActive ? 1 : 0;
        for (var line = 0; line < count; line++)
        {
            var width = info.Length[line];
            var offset = _horizontal switch
            {
                HorizontalAlignment.Left => 0,
                HorizontalAlignment.Right => -width,
                _ => -width / 2,
            };
            foreach (var character in info.String[line])
            {
                var glyph = _font!.GetCharacterInfo(character, _fontSize);
                // A space gets no quad but still moves the pen below.
                if (character != ' ')
                {
                    if (IsOutlineActive)
                    {
                        for (var copy = 0; copy < OutlineCopies; copy++)
                        {
                            var at = new Vector3(pen + OutlineDirections[copy] * _outlineSize, EffectsShiftZ);
                            quads.Write(placed + (outlineBlock + copy) * total, glyph, at, offset, _outlineColor);
                        }
                    }

                    if (IsShadowActive)
                    {
                        var at = new Vector3(pen + _shadowOffset, 2 * EffectsShiftZ);
                        quads.Write(placed, glyph, at, offset, _shadowColor);
                    }

                    // The glyph itself goes in the last block. With 5 glyphs and both effects, the
                    // third one (placed is 2) has its shadow in quad 2, its outline in quads 7, 12
                    // and so on to 42, and itself in quad 47.
                    quads.Write(placed + (copies - 1) * total, glyph, new Vector3(pen, 0), offset, SolidColor);
                    placed++;
                }

                pen.X += glyph.Advance + _spacingX;
            }

            pen = new Vector2(0, pen.Y - pitch);
        }

        _size = MeasuredSize(info);
        Write(positions, colors, uvs, indices);
    }

    /// <summary>
    /// Without a texture the size falls back to one, which keeps QuadWriter from dividing by zero.
    /// </summary>
    private Vector2 Atlas => Renderer.Material.Texture is { } texture
        ? new Vector2(texture.Width, texture.Height)
        : Vector2.One;

    private void Write(Vector3[] positions, Color32[] colors, Vector2[] uvs, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        Array.Fill(normals, -Vector3.UnitZ);
        (_mesh!.Positions, _mesh.Normals, _mesh.Colors, _mesh.Uvs, _mesh.Indices) =
            (positions, normals, colors, uvs, indices);
        _mesh.Changed();
    }

    /// <summary>Writes one glyph quad, grown by half a unit each way with its atlas corners to match.</summary>
    private readonly struct QuadWriter(
        Vector3[] positions, Color32[] colors, Vector2[] uvs, int[] indices, float scale, Vector2 atlas)
    {
        /// <summary>
        /// Corners run top left, top right, bottom right, bottom left, in positions and uvs alike.
        /// The scale is applied last, so pen, offset and Grow are all in font units.
        /// </summary>
        public void Write(int quad, in MivekGlyph glyph, Vector3 pen, float offset, Color32 color)
        {
            var first = 4 * quad;
            positions[first] = (pen + new Vector3(glyph.MinX + offset - Grow, glyph.MaxY + Grow, 0)) * scale;
            positions[first + 1] = (pen + new Vector3(glyph.MaxX + offset + Grow, glyph.MaxY + Grow, 0)) * scale;
            positions[first + 2] = (pen + new Vector3(glyph.MaxX + offset + Grow, glyph.MinY - Grow, 0)) * scale;
            positions[first + 3] = (pen + new Vector3(glyph.MinX + offset - Grow, glyph.MinY - Grow, 0)) * scale;
            colors.AsSpan(first, 4).Fill(color);

            // Half an atlas pixel as a fraction of the texture: 0.5 / 1024 for a width of 1024.
            var texel = new Vector2(Grow / atlas.X, Grow / atlas.Y);
            var isReversed = glyph.UvTopLeft.X > glyph.UvBottomRight.X || glyph.UvTopLeft.Y > glyph.UvBottomRight.Y;
            uvs[first] = isReversed ? glyph.UvTopLeft + texel : glyph.UvTopLeft - texel;
            uvs[first + 1] = glyph.UvTopRight + new Vector2(texel.X, -texel.Y);
            uvs[first + 2] = isReversed ? glyph.UvBottomRight - texel : glyph.UvBottomRight + texel;
            uvs[first + 3] = glyph.UvBottomLeft + new Vector2(-texel.X, texel.Y);

            // Two triangles share the diagonal from the first corner to the third: quad 2 starts
            // at vertex 8 and index 12, giving 8, 9, 10 and 8, 10, 11.
            var index = 6 * quad;
            (indices[index], indices[index + 1], indices[index + 2]) = (first, first + 1, first + 2);
            (indices[index + 3], indices[index + 4], indices[index + 5]) = (first, first + 2, first + 3);
        }
    }
}
