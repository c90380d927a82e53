using Quillmoor.Content.Screens.Items;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>The screens of the hero's equipment: the hero screen, the item screen and the items shop.</summary>
public static class GearScreens
{
    public static void Register()
    {
        HeroScreenScene.Register();
        HeroInfoScreenScene.Register();
        ItemsShopScreenScene.Register();
    }
}
