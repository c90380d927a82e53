using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Screens.Results;

/// <summary>
/// What the end-of-level screens share: a full-screen canvas over a dimmed world, the big light headline, the
/// announcer's words, and buttons with their texts.
/// </summary>
public static class ResultParts
{
    public static readonly Vector2 WideButton = new(560, 160);
    public static readonly Vector2 QuietButton = new(420, 120);

    private static readonly Color Dim = new(0.05f, 0.08f, 0.2f, 0.62f);
    private static readonly Color Gold = Color.Hex(0xFFD83A);

    /// <summary>The announcer's praise and commiseration, as text keys.</summary>
    public static readonly string[] Good =
        ["result_good_1_key", "result_good_2_key", "result_good_3_key", "result_good_4_key", "result_good_5_key"];

    public static readonly string[] Bad = ["result_bad_1_key", "result_bad_2_key", "result_bad_3_key"];

    /// <summary>A screen's canvas with the group that switches its input, and a shade with its own group.</summary>
    public static (SceneObject Canvas, UiGroup Root, UiGroup Shade, SceneObject Content) Canvas(Scene scene,
        string name)
    {
        var root = new UiGroup();
        var canvas = scene.Add(UiCanvas.CreateScreen(name).With(root));
        var shade = new UiGroup { Alpha = 0 };
        Kit.Node(canvas, "Shade", Kit.Fill(), new UiImage { Color = Dim }, shade);
        var content = Kit.Node(canvas, "Content", Kit.Fill());
        return (canvas, root, shade, content);
    }

    /// <summary>A headline in big light text, pinned below the top of the screen.</summary>
    public static UiText Headline(SceneObject parent, string text, string key, float fromTop)
    {
        var label = Kit.LightLabel(parent, text, size: 118,
            Kit.At(new Vector2(0.5f, 1), new Vector2(960, 170), new Vector2(0, -fromTop)));
        label.SceneObject.Add(new LocalizedTextModule { Key = key });
        return label;
    }

    /// <summary>The announcer: gold words with a dark outline that swells in as they bounce.</summary>
    public static Announcer Announcer(SceneObject parent, UiRect rect)
    {
        var text = Kit.LightLabel(parent, "", size: 136, rect);
        text.Color = Gold;
        text.OutlineWidth = 0.3f;
        return text.SceneObject.Add(new Announcer { Text = text, Good = Good, Bad = Bad });
    }

    /// <summary>A button with a localised caption.</summary>
    public static PlumoButton Button(SceneObject parent, string name, UiRect rect, IPainting painting, string caption,
        string key, float size = 60)
    {
        var button = Kit.Button(parent, name, rect, painting, caption, size);
        button.SceneObject.FindNamed("Label")!.Add(new LocalizedTextModule { Key = key });
        return button;
    }

    /// <summary>Dark wrapped text on a panel, localised.</summary>
    public static UiText Message(SceneObject parent, string text, string key, float size, UiRect rect)
    {
        var label = Kit.Label(parent, text, size, rect, align: Engine.Text.HorizontalAlign.Center);
        label.Vertical = Engine.Text.VerticalAlign.Middle;
        label.SceneObject.Add(new LocalizedTextModule { Key = key });
        return label;
    }
}
