using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Screens.Gifts;

namespace Quillmoor.Content.Art.Gifts;

/// <summary>
/// The gift box: a chunky teal box built in bands from the bottom up, so that it can light band by band as it
/// fills, a golden ribbon over it and a lid with a bow. Its animator bobs it at rest and opens it: it squashes,
/// jumps, throws its lid off with a burst and reveals what was inside.
/// </summary>
public static class GiftBoxModel
{
    public const string Name = "Gift box";

    /// <summary>The box's side, in world units; its local units run to <see cref="GiftBox.HalfSize"/> each way.</summary>
    public const float Side = 1.4f;

    public const int BandCount = 6;

    private const float BodyHeight = 1.1f;
    private const float LidHeight = 0.3f;

    private static StateMachine? _machine;

    static GiftBoxModel() => Statics.OnReset(() => _machine = null);

    /// <summary>The box standing on its foot, its bands, lid and ribbon apart, and its animator.</summary>
    public static (SceneObject Root, GiftBox Box) Build()
    {
        var root = new SceneObject(Name);
        var body = root.AddChild("Body");
        var bands = new List<ModelRenderer>();
        for (var band = 0; band < BandCount; band++)
        {
            var mesh = Sculpt.Mesh($"{Name} band {band}", builder => Band(builder, band));
            bands.Add(body.AddChild($"Band {band}").Add(new ModelRenderer(mesh, ArtMaterials.Lit)));
        }

        var ribbon = body.AddChild("Ribbon").Add(new ModelRenderer(Sculpt.Mesh($"{Name} ribbon", Ribbon),
            ArtMaterials.Lit));
        var lid = root.AddChild("Lid", new Vector3(0, BodyHeight, 0)).Add(new ModelRenderer(
            Sculpt.Mesh($"{Name} lid", Lid), ArtMaterials.Lit));
        var animator = root.Add(new Animator { Machine = _machine ??= Machine() });
        var box = root.Add(new GiftBox
        {
            Bands = bands,
            Trim = [ribbon, lid],
            Animator = animator,
            BottomBound = 0,
            TopBound = BodyHeight / Side * 2 * GiftBox.HalfSize,
        });
        return (root, box);
    }

    private static void Band(ShapeBuilder builder, int band)
    {
        var height = BodyHeight / BandCount;
        var colour = band % 2 == 0 ? Palette.Bedroll : Palette.Bedroll.Shaded(1.08f);
        builder.BevelledBox(new Vector3(0, height * (band + 0.5f), 0), new Vector3(Side, height, Side),
            bevel: band is 0 or BandCount - 1 ? 0.05f : 0, colour);
    }

    private static void Ribbon(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, BodyHeight / 2, 0), new Vector3(0.24f, BodyHeight + 0.02f, Side + 0.03f),
            bevel: 0, Palette.Gold);
        builder.BevelledBox(new Vector3(0, BodyHeight / 2, 0), new Vector3(Side + 0.03f, BodyHeight + 0.02f, 0.24f),
            bevel: 0, Palette.Gold);
    }

    private static void Lid(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, LidHeight / 2, 0), new Vector3(Side + 0.14f, LidHeight, Side + 0.14f),
            bevel: 0.06f, Palette.Bedroll.Shaded(0.9f));
        builder.BevelledBox(new Vector3(0, LidHeight / 2, 0), new Vector3(0.26f, LidHeight + 0.02f, Side + 0.17f),
            bevel: 0, Palette.Gold);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(side * 0.22f, LidHeight + 0.16f, 0), Sculpt.Turn(z: side * -35));
            builder.Ball(Vector3.Zero, new Vector3(0.26f, 0.14f, 0.12f), Palette.Gold.Shaded(1.05f));
            builder.Pop();
        }

        builder.Ball(new Vector3(0, LidHeight + 0.1f, 0), 0.1f, Palette.Gold.Shaded(0.9f));
    }

    private static StateMachine Machine()
    {
        var machine = new StateMachine()
            .Trigger(GiftBox.IdleTrigger)
            .Trigger(GiftBox.OpenTrigger)
            .Trigger(GiftBox.OpenResultTrigger);
        var rest = machine.Base.State("Rest", Hold());
        var idle = machine.Base.State(GiftBox.IdleTrigger, Bob());
        var open = machine.Base.State(GiftBox.OpenTrigger, Open("Open", jump: 0));
        var jumpOpen = machine.Base.State(GiftBox.OpenResultTrigger, Open("Open jumping", jump: 0.5f));
        machine.Base.DefaultState = rest;
        machine.Base.FromAny(idle).OnTrigger(GiftBox.IdleTrigger).Fading(0.1f);
        machine.Base.FromAny(open).OnTrigger(GiftBox.OpenTrigger).Fading(0.05f);
        machine.Base.FromAny(jumpOpen).OnTrigger(GiftBox.OpenResultTrigger).Fading(0.05f);
        return machine;
    }

    private static Clip Hold() => new ClipBuilder("Rest", 1).Bone("Body").Scale(0, Vector3.One).Build();

    private static Clip Bob() => new ClipBuilder("Idle", 1.6f)
        .Bone("Body").Scale(0, Vector3.One).Scale(0.8f, new Vector3(1.04f, 0.96f, 1.04f)).Scale(1.6f, Vector3.One)
        .Bone("Lid").Position(0, new Vector3(0, BodyHeight, 0)).Position(0.8f, new Vector3(0, BodyHeight * 0.97f, 0))
        .Position(1.6f, new Vector3(0, BodyHeight, 0))
        .Build();

    // A squash, a hop of the given height, the lid flung off with the burst, and the reveal once it has landed.
    private static Clip Open(string name, float jump) => new ClipBuilder(name, 1.1f, looping: false)
        .Bone("Body").Scale(0, Vector3.One).Scale(0.25f, new Vector3(1.15f, 0.8f, 1.15f)).Scale(0.45f, Vector3.One)
        .Position(0, Vector3.Zero).Position(0.45f, new Vector3(0, jump, 0)).Position(0.7f, Vector3.Zero)
        .Bone("Lid").Position(0, new Vector3(0, BodyHeight, 0)).Position(0.45f, new Vector3(0, BodyHeight + jump, 0))
        .Position(0.8f, new Vector3(0.9f, BodyHeight + jump + 1.6f, -0.4f))
        .Angles(0.45f, Vector3.Zero).Angles(0.8f, new Vector3(-70, 0, 40))
        .Event(0.45f, GiftBox.OpenVfxEvent)
        .Event(0.85f, GiftBox.OpenCallbackEvent)
        .Build();
}
