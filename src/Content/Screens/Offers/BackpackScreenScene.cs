using Quillmoor.Game.Screens.Offers;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// The backpack offer's scene: the skin's picture, how many more places the bag gets and, where the skin is not
/// kept for good, for how long, over a button that plays a video.
/// </summary>
public static class BackpackScreenScene
{
    public static void Register() => BackpackScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var panel = OfferPanel.Build(scene, nameof(BackpackScreen), "backpack_offer_title_key");
        var places = panel.Line(0, "backpack_offer_places_key", Palette.PanelText, size: 56);
        var time = panel.Line(1, "backpack_offer_time_key", Palette.GoodText, size: 50);
        var parts = panel.Parts;
        parts.Canvas.Add(new BackpackScreen
        {
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            TouchBlocker = parts.TouchBlocker,
            Icon = panel.Icon,
            PlacesText = places,
            TimeText = time,
            TimeRoot = time.SceneObject,
            GetButton = panel.Video,
        });
    }
}
