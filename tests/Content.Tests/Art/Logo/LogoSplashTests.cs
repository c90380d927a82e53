/*
 * Checks that registering the logo splash makes the start-up controller show it with both of its
 * paintings, and that the logo itself is solid at its title and badge and clear near its corner.
 */
using PlumoTools;
using Quillmoor.Content.Art.Logo;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Tests.Art.Logo;

public sealed class LogoSplashTests
{
    [Fact]
    public void The_start_up_splash_shows_the_logo_over_the_sky_and_sea()
    {
        using var host = new HeadlessHost();
        LogoSplash.Register();

        var controller = new PlumoAppSplashController();
        // The splash is read right after this call with no step of the host between, so the
        // controller must have made it by the time the call returns.
        _ = controller.ShowAsync(CancellationToken.None);

        var splash = Assert.IsType<LogoSplash>(controller.Splash);
        var paintings = splash.SceneObject.FindAllBelow<UiImage>().Select(image => image.Painting).ToList();
        Assert.Contains(paintings, painting => painting is SkySeaPainting);
        Assert.Contains(paintings, painting => painting is LogoPainting);
    }

    [Fact]
    public void The_logo_paints_an_opaque_title_and_badge_and_leaves_its_corners_clear()
    {
        using var host = new HeadlessHost();

        var texture = PaintedSprites.Get(new LogoPainting(), new Vector2(x: 500, y: 400), pixelScale: 1);

        Assert.Equal(0, Alpha(texture, 4, 4));
        Assert.Equal(255, Alpha(texture, texture.Width / 2, texture.Height * 3 / 8));
        Assert.Equal(255, Alpha(texture, texture.Width / 2, texture.Height * 78 / 100));
    }

    /// <summary>
    /// Pixels lie row by row in four bytes each, alpha last: in a texture 500 wide, pixel (4, 4)
    /// has its alpha at (4 * 500 + 4) * 4 + 3 = 8019.
    /// </summary>
    private static byte Alpha(Quillmoor.Engine.Graphics.Texture texture, int x, int y) =>
        texture.Pixels[(y * texture.Width + x) * 4 + 3];
}
