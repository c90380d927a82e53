using Quillmoor.Content.Screens.Change;
using Quillmoor.Content.Screens.Container;

namespace Quillmoor.Content.Screens;

/// <summary>The screens of the trade stands: the exchange's and the chest's.</summary>
public static class TradeScreens
{
    public static void Register()
    {
        ChangeScreenScene.Register();
        ContainerScreenScene.Register();
    }
}
