/*
 * Checks when a kept shadow map may be used again. The test keeps a map for two draws, changes at
 * most one input, then asks Holds whether the map still serves. Time counts only when a draw
 * sways, which Draw sets through the Wave shader value.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class KeptShadowsTests
{
    private static readonly Mesh Rock = new("rock");
    private static readonly Mesh Tree = new("tree");
    private static readonly Material Stone = new("stone");
    private static readonly Matrix4x4 Sun = Matrix4x4.CreateScale(0.1f);

    [Theory]
    [InlineData("the same", true)]
    [InlineData("one moved", false)]
    [InlineData("one fewer", false)]
    [InlineData("another sun", false)]
    [InlineData("another resolution", false)]
    [InlineData("a later moment", false)]
    [InlineData("a later moment with nothing swaying", true)]
    public void The_kept_map_holds_only_the_draws_sun_and_moment_it_was_drawn_with(string change, bool holds)
    {
        var swaying = change != "a later moment with nothing swaying";
        var kept = new KeptShadows();
        List<DrawCall> draws = [Draw(Rock, 0), Draw(Tree, 3, swaying)];
        kept.Keep(draws, draws.Count, Sun, resolution: 1024, time: 2);
        // These start equal to what was kept, so a case that changes nothing must hold.
        var (matrix, resolution, time, count) = (Sun, 1024, 2f, draws.Count);
        switch (change)
        {
            case "one moved":
                // This changes the very list given to Keep, so the case passes only if Keep made
                // its own record of the draws.
                draws[1] = Draw(Tree, 4, swaying);
                break;
            case "one fewer":
                // The list still has both draws; only the count tells Holds to look at one.
                count--;
                break;
            case "another sun":
                matrix = Matrix4x4.CreateScale(0.2f);
                break;
            case "another resolution":
                resolution = 2048;
                break;
            case "a later moment" or "a later moment with nothing swaying":
                time = 2.1f;
                break;
        }

        Assert.Equal(holds, kept.Holds(draws, count, matrix, resolution, time));
    }

    private static DrawCall Draw(Mesh mesh, float x, bool swaying = false) => new(
        mesh, Stone, Matrix4x4.CreateTranslation(x, 0, 0), ShaderValues.None with { Wave = swaying ? 1 : 0 });
}
