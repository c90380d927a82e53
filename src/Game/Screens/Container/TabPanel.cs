using PlumoTools.Ui.Buttons;

namespace Quillmoor.Game.Screens.Container;

/// <summary>Buttons over pages, paired by their order: a press shows its page alone. The first shows at start.</summary>
public sealed class TabPanel : Component
{
    public IReadOnlyList<PlumoButton> TabButtons { get; init; } = [];

    public IReadOnlyList<SceneObject> Tabs { get; init; } = [];

    public void SelectTab(int index)
    {
        for (var i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Active = i == index;
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < TabButtons.Count; i++)
        {
            var index = i;
            TabButtons[i].OnClick += () => SelectTab(index);
        }

        SelectTab(0);
    }
}
