/*
 * Checks when the last frame's shadow map may serve the current one. Each row changes one thing
 * from a turn at frame 41 and resolution 1024, and Follows must accept only the plain next frame,
 * 42, with a small move of the box.
 */
using Quillmoor.Desktop.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class ShadowTurnsTests
{
    public static TheoryData<string, int, int, float, bool, bool> Cases => new()
    {
        // why, frame, resolution, how far the sun's box moved, same casters, whether the last map serves
        { "the next frame of the same world", 42, 1024, 0.3f, true, true },
        { "casters came, went or changed", 42, 1024, 0, false, false },
        { "a frame was drawn without shadows between", 43, 1024, 0, true, false },
        { "the same frame drawn again", 41, 1024, 0, true, false },
        { "the map's size changed", 42, 2048, 0, true, false },
        { "the sun's box jumped", 42, 1024, 3, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_map_of_the_frame_before_serves_only_the_same_world_going_on(string why, int frame,
        int resolution, float moved, bool sameCasters, bool follows)
    {
        var last = new ShadowTurn(Frame: 41, Resolution: 1024, BoxCenter: new Vector3(10, 0, 4), Matrix4x4.Identity);
        // Moves the box along z alone: 0.3 takes it from 4 to 4.3 and still follows, while 3 does
        // not.
        var now = last with { Frame = frame, Resolution = resolution, BoxCenter = last.BoxCenter + new Vector3(0, 0, moved) };

        // Comparing inside Assert.True lets a failure print the row's reason.
        Assert.True(ShadowTurns.Follows(last, now, sameCasters) == follows, why);
    }
}
