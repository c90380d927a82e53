using PlumoTools.Ui.Images;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The images whose meshes are made in code: rays behind a prize, rounded rectangles, and a shade with a hole.</summary>
internal sealed class ImagesSheet : IGallerySheet
{
    private const int DiscSize = 128;

    public string Name => "images";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Rays and rounded rectangles", RaysAndRounds) { Seconds = 0.3f };
        yield return new Exhibit("A shade with a hole round a button", Hole) { Seconds = 0.6f };
    }

    private static void RaysAndRounds(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Images"));
        var disc = Sprite("disc", Disc);
        Kit.Node(canvas, "Rays", Kit.At(new Vector2(0.5f, 0.7f), new Vector2(700)), new RaysImage
        {
            Sprite = Sprite("glow", (x, y) => 1.4f - (Vector2.Distance(new Vector2(x, y), new Vector2(0.5f)) * 2.4f)),
            Color = Color.Hex(0xFFE27A, alpha: 0.85f),
            RaysCount = 12,
            RayWidth = 80,
            InnerRadius = 110,
            FillCenter = true,
        });
        Kit.Coin(canvas, Kit.At(new Vector2(0.5f, 0.7f), new Vector2(260)));

        var radii = new[] { (0f, 60f), (60f, 0f), (90f, 90f) };
        for (var i = 0; i < radii.Length; i++)
        {
            Kit.Node(canvas, $"Round {i}", Kit.At(new Vector2(0.5f, 0.3f), new Vector2(280, 200), new Vector2(-320 + 320 * i, 0)),
                new RoundedRectImage
                {
                    Sprite = disc,
                    Color = Color.Hex(i == 1 ? 0x4FC437 : 0x3D9DF2),
                    IsCornersLinked = false,
                    LeftTopRadius = radii[i].Item1,
                    RightBottomRadius = radii[i].Item1,
                    RigthTopRadius = radii[i].Item2,
                    LeftBottomRadius = radii[i].Item2,
                });
        }
    }

    private static void Hole(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Tutorial"));
        var buttonRect = Kit.At(new Vector2(0.5f, 0.25f), new Vector2(420, 140));
        Kit.Button(canvas, "Build", buttonRect, Palette.Buy, "Build");
        var shade = new RectHoleImage
        {
            Sprite = Sprite("frame", Frame),
            Color = new Color(0.05f, 0.06f, 0.16f, 0.62f),
            Margin = 60,
            RectLerp = 0,
        };
        Kit.Node(canvas, "Shade", Kit.Fill(), shade);
        // The hole is given in the shade's own space, whose origin is the canvas's centre.
        shade.FocusedRect = new Rect(new Vector2(-230, (1920 * -0.25f) - 90), new Vector2(460, 180));
        shade.DoLerpRect(1, 0.4f);
    }

    /// <summary>A white sprite whose opacity at each point a function of the point gives, from 0 to 1 each way.</summary>
    private static UiSprite Sprite(string name, Func<float, float, float> opacity)
    {
        var texture = new Texture(name, DiscSize, DiscSize);
        for (var y = 0; y < DiscSize; y++)
        {
            for (var x = 0; x < DiscSize; x++)
            {
                var at = ((y * DiscSize) + x) * 4;
                texture.Pixels[at] = texture.Pixels[at + 1] = texture.Pixels[at + 2] = 255;
                var alpha = Math.Clamp(opacity((x + 0.5f) / DiscSize, (y + 0.5f) / DiscSize), 0, 1);
                texture.Pixels[at + 3] = (byte)MathF.Round(alpha * 255);
            }
        }

        texture.Changed();
        return UiSprite.Whole(texture);
    }

    /// <summary>A disc with a rim one pixel soft, the sprite that rounded shapes are cut from.</summary>
    private static float Disc(float x, float y) =>
        (DiscSize / 2f) - (Vector2.Distance(new Vector2(x, y), new Vector2(0.5f)) * DiscSize);

    /// <summary>Opaque at the border and clear in the middle, so that a shade softens towards its hole.</summary>
    private static float Frame(float x, float y) =>
        MathF.Max(MathF.Abs(x - 0.5f), MathF.Abs(y - 0.5f)) * 4 - 1;
}
