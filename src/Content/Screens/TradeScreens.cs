using Quillmoor.Content.Screens.Change;
using Quillmoor.Content.Screens.Container;
using Quillmoor.Content.Screens.Gifts;

namespace Quillmoor.Content.Screens;

/// <summary>The screens of the trade stands, the exchange's and the chest's, and the views of the gifts.</summary>
public static class TradeScreens
{
    public static void Register()
    {
        ChangeScreenScene.Register();
        ContainerScreenScene.Register();
        GiftViews.Register();
    }
}
