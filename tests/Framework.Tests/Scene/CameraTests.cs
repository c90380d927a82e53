/*
 * Checks how GameCamera fits its camera to the shape of the screen, and that a fog module acts on
 * the camera it sits beside. The fitting test resizes the screen before the camera reaches the
 * stage and records the change events. The fog test collects one render frame twice and reads the
 * fog flag of its views.
 */
using PlumoTools;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class CameraTests : IDisposable
{
    private const float SceneFov = 50;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 1080 by 1920 the angle becomes 60 and the size 960. A taller screen widens the angle and
    /// keeps the size; a wider one keeps the scene's angle and lowers the size to 540 / 0.75 = 720.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 60f, 960f)]
    [InlineData(1080, 2400, 71.635f, 960f)]
    [InlineData(1536, 2048, SceneFov, 720f)]
    public void The_camera_fits_the_screen_against_the_portrait_reference(int width, int height, float fov, float size)
    {
        Screen.Resize(width, height);
        var raised = new List<(string, float)>();
        var root = new SceneObject("Eye");
        var camera = root.Add(new Camera { FieldOfView = SceneFov });
        var fitting = new GameCamera { Camera = camera };
        // The handlers must be attached before the object joins the stage, because the fitting is
        // done by then and no step follows.
        fitting.FovChanged += value => raised.Add(("fov", value));
        fitting.OrthographicSizeChanged += value => raised.Add(("size", value));
        Stage.Lasting.Add(root.With(fitting));

        Assert.Equal(fov, camera.FieldOfView, tolerance: 0.05f);
        Assert.Equal(size, camera.OrthographicSize, tolerance: 1e-3f);
        // An angle that stays at the scene's value raises no event; otherwise the angle is
        // reported before the size.
        Assert.Equal(fov == SceneFov ? [("size", size)] : [("fov", camera.FieldOfView), ("size", size)], raised);
        if (fov != SceneFov)
        {
            // Both portrait screens show the same width: 2 * atan(tan 30° * 1080 / 1920) is about
            // 35.98 degrees, and 71.635 degrees at 1080 / 2400 gives the same.
            var across = GameCamera.CalculateHorizontalFov(camera.FieldOfView, width / (float)height);
            Assert.Equal(35.9834f, across, tolerance: 1e-3f);
        }
    }

    [Fact]
    public void A_fog_module_switches_fog_for_its_own_camera_only_and_puts_it_back()
    {
        // The orders fix the sequence of the views, so the expected flags read foggy first, then
        // clear.
        var foggy = Stage.Lasting.Add(new Camera { Order = 1 });
        var clear = Stage.Lasting.Add(new Camera { Order = 2 });
        var module = clear.SceneObject.Add(new CameraFogModule { Mode = CameraFogModule.FogMode.Disabled });
        foggy.SceneObject.Add(new CameraFogModule());
        var frame = new RenderFrame();

        new FrameCollector().Collect(frame, width: 90, height: 160);
        Assert.Equal([true, false], frame.Views.Select(view => view.Fog));

        // Switching the module off must give its camera the fog back. Two flags are expected
        // again, so collecting refills the frame and does not append to it.
        module.Enabled = false;
        new FrameCollector().Collect(frame, width: 90, height: 160);
        Assert.Equal([true, true], frame.Views.Select(view => view.Fog));
    }
}
