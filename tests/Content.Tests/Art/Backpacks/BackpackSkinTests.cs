/*
 * Holds each backpack skin to the plain pack's size and to its entry in the model catalogue, and
 * checks the stand that displays a skin. The theory runs once for each type in
 * BackpackSkins.Skins, while the fact builds one stand and measures the pack hung on its mount.
 * Each test opens a headless host before it asks for a mesh.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Backpacks;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art.Backpacks;

public sealed class BackpackSkinTests
{
    public static TheoryData<BackpackType> Skins => [.. BackpackSkins.Skins];

    [Theory]
    [MemberData(nameof(Skins))]
    public void Each_skin_is_in_the_catalogue_and_the_plain_packs_size_so_that_it_straps_on_alike(BackpackType type)
    {
        using var host = new HeadlessHost();
        var plain = Backpack.Mesh().Bounds;
        var skin = BackpackSkins.Mesh(type).Bounds;

        Assert.Equal($"Backpack {type}", BackpackSkins.NameOf(type));
        // Same compares references, so the catalogue must hand out the very mesh that
        // BackpackSkins.Mesh returns, not an equal one.
        Assert.Same(BackpackSkins.Mesh(type), Models.Named(BackpackSkins.NameOf(type)).Build(0)
            .Require<ModelRenderer>().Mesh);
        Assert.NotSame(Backpack.Mesh(), BackpackSkins.Mesh(type));
        Assert.InRange(skin.Min.Y, -0.1f, 0.02f);
        Assert.InRange(skin.Center.X, -0.1f, 0.1f);
        foreach (var (size, plainSize) in new[]
        {
            (skin.Size.X, plain.Size.X), (skin.Size.Y, plain.Size.Y), (skin.Size.Z, plain.Size.Z),
        })
        {
            // A plain side of 0.5 lets the skin's side run from 0.35 to 0.7.
            Assert.InRange(size, plainSize * 0.7f, plainSize * 1.4f);
        }
    }

    [Fact]
    public void The_stand_hangs_the_skin_it_is_built_with_over_its_base_at_shoulder_height()
    {
        using var host = new HeadlessHost();
        var stand = BackpackStand.Build(BackpackType.Panda);

        var mount = stand.FindNamed(BackpackStand.Mount)!;
        var shown = Assert.Single(mount.FindAllBelow<ModelRenderer>());
        Assert.Same(BackpackSkins.Mesh(BackpackType.Panda), shown.Mesh);
        var bounds = shown.Mesh.Bounds.Transformed(shown.Transform.WorldMatrix);
        var standBounds = stand.Require<ModelRenderer>().Mesh.Bounds;
        Assert.InRange(bounds.Min.Y, 0.2f, 1.0f);
        Assert.True(bounds.Max.Y < standBounds.Max.Y, "The awning should shelter the pack.");
        Assert.InRange(bounds.Center.X, -0.1f, 0.1f);
    }
}
