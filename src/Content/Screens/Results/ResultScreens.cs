using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Screens.Results;

/// <summary>The end-of-level screens and the extra life's offer.</summary>
public static class ResultScreens
{
    public static void Register()
    {
        ResultScreen.DeclareScene(ResultScreenScene.Build);
        FailScreen.DeclareScene(FailScreenScene.Build);
        RevivePlayerScreen.DeclareScene(RevivePlayerScreenScene.Build);
    }
}
