using Quillmoor.Content.Screens;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The interface kit over the island: the sample popup at two window sizes, to judge look and crispness.</summary>
internal sealed class PopupSheet : IGallerySheet
{
    public string Name => "popup";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Upgrade popup", Popup) { Width = 810, Height = 1440, Seconds = 0.25f };
        yield return new Exhibit("At 540 x 960", Popup) { Seconds = 0.25f };
    }

    private static void Popup(Scene scene)
    {
        IslandStage.Build(scene);
        scene.Add(UpgradePopup.Build());
    }
}
