using Quillmoor.Content.Art.Gifts;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Gifts;

namespace Quillmoor.Content.Screens.Gifts;

/// <summary>
/// The two gifts and both ways of showing them: each gift drawn into the interface by a camera of its own, filling
/// from the bottom, and each gift hidden in a box that lights up as it fills and opens to reveal it.
/// </summary>
public static class GiftViews
{
    /// <summary>How far below the island the gifts' own stages hang, out of the island camera's reach.</summary>
    public const float StageDepth = -4000;

    /// <summary>The view across of a gift's camera, in world units.</summary>
    public const float CameraSpan = 2.8f;

    private static readonly Color Dimmed = Color.Hex(0x3B3F6B);
    private static int _stages;

    static GiftViews() => Statics.OnReset(() => _stages = 0);

    /// <summary>The gifts' models by type, as both views load them.</summary>
    public static IReadOnlyDictionary<GiftType, Func<SceneObject>> Models { get; } = new Dictionary<GiftType, Func<SceneObject>>
    {
        [GiftType.TempGift1] = ShellLamp.Build,
        [GiftType.TempGift2] = Lighthouse.Build,
    };

    /// <summary>Registers each gift's item view and its model for the box, at the paths the gift table names.</summary>
    public static void Register()
    {
        foreach (var (type, model) in Models)
        {
            Assets.Register(GiftUtils.GetGiftResourcePath(type, GiftViewType.GiftItem),
                () => new Template<UI3DGiftView>(() => ItemView(model)));
            Assets.Register(GiftUtils.GetGiftResourcePath(type, GiftViewType.GiftBox), () => model);
        }
    }

    /// <summary>A gift drawn into the interface, to stretch over whatever holds it.</summary>
    public static UI3DGiftView ItemView(Func<SceneObject> model)
    {
        var root = new SceneObject("Gift view").With(new UiRect().Stretch());
        var image = root.Add(new UiImage { ReceivesPointer = false });
        var maskRect = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
        };
        var mask = root.AddChild(new SceneObject("Fill mask").With(maskRect, new UiImage { Color = Color.Clear, ReceivesPointer = false }, new RectClip()));
        var fillRect = new UiRect
        {
            AnchorMin = new Vector2(0.5f, 0),
            AnchorMax = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
        };
        var fill = mask.AddChild(new SceneObject("Fill").With(fillRect)).Add(new UiImage { ReceivesPointer = false });

        var stage = root.AddChild("Stage", new Vector3(0, StageDepth - 40 * _stages++, 0));
        var holder = stage.AddChild("Holder");
        holder.AddChild(model());
        var camera = stage.AddChild("Camera", new Vector3(0, 1.1f, -10)).Add(new Camera
        {
            Background = Color.Clear,
            Shadows = false,
            Near = 1,
            Far = 20,
        });
        camera.SceneObject.Add(new UI3DGiftViewCamera { Camera = camera });
        return root.Add(new UI3DGiftView
        {
            Image = image,
            FillImage = fill,
            FillMask = maskRect,
            Camera = camera,
            Holder = holder.Transform,
            CameraSize = CameraSpan,
            InactiveFillColor = Dimmed,
        });
    }

    /// <summary>The item view's controller on a card, its title over it and its percentage under it.</summary>
    public static GiftItemController AddItem(SceneObject parent, UiRect rect)
    {
        var card = Kit.Slab(parent, "Gift", rect, Palette.Card);
        var (caption, progress) = Labels(card);
        var view = Kit.Node(card, "View", Kit.Fill(new Vector2(60, 200), new Vector2(0, 10)));
        return view.Add(new GiftItemController
        {
            DefaultGift = new Template<UI3DGiftView>(() => ItemView(Models[GiftType.TempGift1])),
            Caption = caption,
            ProgressView = progress,
        });
    }

    /// <summary>A gift box standing in a scene, with its gift in its holder, and its title and fill on a card.</summary>
    public static GiftBoxController AddBox(Scene scene, Vector3 position, SceneObject labels, UiRect rect)
    {
        var (box, gift) = GiftBoxModel.Build();
        var root = scene.Add("Gift box view");
        root.Transform.Position = position;
        root.AddChild(box);
        var holder = root.AddChild("Gift holder");
        var card = Kit.Node(labels, "Gift labels", rect);
        var (caption, progress) = Labels(card);
        return root.Add(new GiftBoxController
        {
            GiftBox = gift,
            GiftHolder = holder,
            Caption = caption,
            ProgressView = progress,
        });
    }

    private static (UiText Caption, UiText Progress) Labels(SceneObject card)
    {
        var caption = Kit.LightLabel(card, "", 60, Kit.At(new Vector2(0.5f, 1), new Vector2(520, 90),
            new Vector2(0, -20)));
        var progress = Kit.LightLabel(card, "0%", 56, Kit.At(new Vector2(0.5f, 0), new Vector2(300, 80),
            new Vector2(0, 20)));
        return (caption, progress);
    }
}
