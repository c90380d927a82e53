using Quillmoor.Content.Screens.Offers;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Screens.Results;

/// <summary>
/// The fail screen's scene: a panel under a red ribbon with a word of comfort, a blue button to try again and, below
/// it, the green video button that skips the level.
/// </summary>
public static class FailScreenScene
{
    public static readonly Vector2 PanelSize = new(880, 520);

    private static readonly Vector2 Middle = new(0.5f);

    public static void Build(Scene scene)
    {
        var (canvas, root, shade, content) = ResultParts.Canvas(scene, nameof(FailScreen));
        var holder = Kit.Panel(content, "Level failed", Kit.At(Middle, PanelSize, new Vector2(0, 260)));
        var ribbon = holder.FindNamed("Title")!;
        ribbon.Require<Engine.Ui.UiImage>().Painting = Palette.Alert with { Radius = 36 };
        ribbon.FindNamed("Label")!.Add(new PlumoTools.Localization.LocalizedTextModule { Key = "fail_title_key" });
        ResultParts.Message(holder, "The island got the better of you this time. Have another go!",
            "fail_text_key", size: 56, Kit.Fill(new Vector2(120, 200), new Vector2(0, -30)));
        var restart = ResultParts.Button(content, "Try again",
            Kit.At(Middle, ResultParts.WideButton, new Vector2(0, -170)), Palette.Neutral, "Try again",
            "fail_restart_key", size: 68);
        var skip = OfferParts.VideoButton(content, Kit.At(Middle, OfferParts.VideoSize, new Vector2(0, -370)),
            "Skip level", "fail_skip_key");
        canvas.Add(new FailScreen
        {
            RootGroup = root,
            Shade = shade,
            TextHolder = holder.Transform,
            RestartButton = restart,
            SkipButton = skip,
        });
    }
}
