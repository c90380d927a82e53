using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Content.Tests.Screens.Hud;

public sealed class GameHudTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Debug_flight()
    {
        var root = Stage.Lasting.Add(GameHud.Build());
        _host.Step(frames: 2);
        var hud = root.Require<GameHudManager>();
        hud.SetCurrencyWithFx(Currency.Money, 2500, () => 3734, new Vector3(540, 900, 0));
        _host.Run(0.5f);
        var counter = hud.GetCurrencyControl(0).Root!;
        foreach (var child in counter.Transform.Children)
        {
            var image = child.SceneObject.Get<UiImage>();
            Console.WriteLine($"{child.SceneObject.Name} {child.Position} {child.SceneObject.Active} {image?.Color} {image?.Sprite is null} {child.SceneObject.Get<UiRect>()?.Rect} {child.LocalScale}");
        }
        Assert.Fail("look");
    }
}
