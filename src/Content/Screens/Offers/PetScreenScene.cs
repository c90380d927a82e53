using Quillmoor.Game.Screens.Offers;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// The pet offer's scene: the pet's picture, what riding does and for how long, and a button that plays a video,
/// or, for the very first pet, one that gives the ride for free.
/// </summary>
public static class PetScreenScene
{
    public static void Register() => PetScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var panel = OfferPanel.Build(scene, nameof(PetScreen), "pet_offer_title_key");
        var skill = panel.Line(0, "pet_offer_skill_key", Palette.PanelText, size: 44);
        var time = panel.Line(1, "pet_offer_time_key", Palette.GoodText, size: 56);
        var free = OfferPanel.CaptionedButton(panel.Parts.Body, "Free", "pet_offer_free_key", Palette.Neutral);
        var parts = panel.Parts;
        parts.Canvas.Add(new PetScreen
        {
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            TouchBlocker = parts.TouchBlocker,
            Icon = panel.Icon,
            GetButton = panel.Video,
            GetFreeButton = free,
            SkillText = skill,
            TimeText = time,
        });
    }
}
