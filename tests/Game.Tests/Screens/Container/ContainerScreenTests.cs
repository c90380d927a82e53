/*
 * Opens the chest's screen on a headless host and moves resources between the bag and the chest.
 * The constructor starts the application with storage in memory, sets both limits, fills the bag
 * and declares the scene. Tests press cells to choose kinds, call Move on a page and compare the
 * amounts in the save with the cells and tab counters. Page 0 and tab 0 belong to the bag, page 1
 * and tab 1 to the chest, in the order Build lists them.
 */
using Corvane;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Container;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Game.Tests.Screens.Container;

/// <summary>The chest's screen over a bag of 100 holding 20 wood, 10 stone and a fruit, and a chest of 30.</summary>
public sealed class ContainerScreenTests : IDisposable
{
    private const string Bag = ResourceStorage.PlayerStorageName;
    private const string Chest = ResourceStorage.ContainerStorageName;
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Settings must be registered before the application runs, and limits and amounts go in only
    /// after the run has completed, when the save is there to be written.
    /// </summary>
    public ContainerScreenTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        var settings = new GameSettings();
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        _host.RunUntil(() => run.IsCompleted);
        // The bag holds 31 in all, one more than the chest's limit, which is what lets a test
        // reach the refusal of a last kind.
        Save.SetResourcesLimit(Bag, 100);
        Save.SetResourcesLimit(Chest, 30);
        Save.AddResource(Bag, ResourceType.Wood, 20, placement: null);
        Save.AddResource(Bag, ResourceType.Stone, 10, placement: null);
        Save.AddResource(Bag, ResourceType.Fruit, 1, placement: null);
        ContainerScreen.DeclareScene(Build);
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// Null until the screen is up, so Show can wait on it.
    /// </summary>
    private static ContainerScreen? Open => UIScreenLayout.FindScreen<ContainerScreen>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Kinds_are_chosen_while_the_chest_has_room_for_all_of_them_and_a_move_carries_them_across()
    {
        var screen = Show();
        var bag = screen.Pages[0];
        Assert.Equal(ContainerPageType.Inventory, screen.ContainerPageType);
        Assert.False(screen.Pages[1].SceneObject.Active);
        // Three kinds are held, and the page fills up to its minimum of four cells with an empty
        // one of kind None.
        Assert.Equal([ResourceType.Wood, ResourceType.Stone, ResourceType.Fruit, ResourceType.None],
            bag.Elements.Take(4).Select(cell => cell.ResourceType));
        // A tab shows the total held over the limit: 20 + 10 + 1 = 31 of 100.
        Assert.Equal(["31 / 100", "0 / 30"], screen.TabButtons.Select(tab => tab.Counter.Text));

        // Wood and stone fill the chest exactly; the fruit would be one too many.
        foreach (var cell in bag.Elements.Take(3))
        {
            cell.ButtonWasPressed();
        }

        // Room is counted over the whole choice: 20 + 10 = 30 is accepted, and the fruit, making
        // 31, is not added.
        Assert.Equal([ResourceType.Wood, ResourceType.Stone], bag.ChosenTypes);
        bag.Move();
        Assert.Equal((0, 0, 1), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone),
            Save.GetResource(Bag, ResourceType.Fruit)));
        Assert.Equal((20, 10), (Save.GetResource(Chest, ResourceType.Wood), Save.GetResource(Chest, ResourceType.Stone)));
        Assert.Equal(["1 / 100", "30 / 30"], screen.TabButtons.Select(tab => tab.Counter.Text));
        // The amounts and counters are right at once after the move, while the cells are given a
        // moment to be laid out anew. The fruit then takes the first cell.
        _host.Run(seconds: 0.1f);
        Assert.Empty(bag.ChosenTypes);
        Assert.Equal(ResourceType.Fruit, bag.Elements[0].ResourceType);

        // A full chest takes nothing more.
        bag.Elements[0].ButtonWasPressed();
        Assert.Empty(bag.ChosenTypes);
    }

    [Fact]
    public void A_chest_that_shrank_after_the_choice_keeps_in_the_bag_what_it_could_not_take()
    {
        var bag = Show().Pages[0];
        bag.Elements[0].ButtonWasPressed();
        // The choice of 20 wood was made against a limit of 30. The move checks the room again, so
        // 15 go across and 5 stay, and nothing is lost.
        Save.SetResourcesLimit(Chest, 15);
        bag.Move();
        Assert.Equal((5, 15), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Chest, ResourceType.Wood)));
    }

    [Fact]
    public void The_chest_side_moves_back_into_the_bag_and_coming_back_to_the_bag_clears_its_choice()
    {
        Save.AddResource(Chest, ResourceType.Gold, 4, placement: null);
        var screen = Show();
        // Leaves wood chosen in the bag before switching away, so that the cleared choice on
        // return means something.
        screen.Pages[0].Elements[0].ButtonWasPressed();
        // Goes through the tab's button as a player would; the way back below calls the screen
        // directly.
        screen.TabButtons[1].Button.OnTap(new PointerEvent());
        var chest = screen.Pages[1];
        Assert.Equal((ContainerPageType.Container, false), (screen.ContainerPageType, screen.Pages[0].SceneObject.Active));
        Assert.Equal(ResourceType.Gold, chest.Elements[0].ResourceType);
        chest.Elements[0].ButtonWasPressed();
        chest.Move();
        Assert.Equal((4, 0), (Save.GetResource(Bag, ResourceType.Gold), Save.GetResource(Chest, ResourceType.Gold)));

        screen.TabButton(ContainerPageType.Inventory);
        Assert.Empty(screen.Pages[0].ChosenTypes);
        // No frame runs between adding the fish and the check, so the open page must follow the
        // save at once.
        Save.AddResource(Bag, ResourceType.Fish, 2, placement: null);
        Assert.Contains(screen.Pages[0].Elements, cell => cell.ResourceType == ResourceType.Fish);
    }

    [Fact]
    public void A_move_with_nothing_chosen_moves_nothing()
    {
        var bag = Show().Pages[0];
        // With no choice both totals stay as they were, 31 and 0.
        bag.Move();
        Assert.Equal((31, 0), (Save.GetResourcesTotal(Bag), Save.GetResourcesTotal(Chest)));
    }

    /// <summary>
    /// Waits for the screen to exist, then runs 0.4 s so that it has opened before cells are
    /// pressed.
    /// </summary>
    private ContainerScreen Show()
    {
        ContainerScreen.Show();
        _host.RunUntil(() => Open is not null);
        _host.Run(seconds: 0.4f);
        return Open!;
    }

    /// <summary>
    /// Both pages receive the same move button, so it is made once before them. The tests call a
    /// page's Move themselves and do not press it.
    /// </summary>
    private static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(ContainerScreen)).With(new UiGroup()));
        var content = new UiGroup();
        var panel = canvas.AddChild(new SceneObject("Panel").With(new UiRect().Stretch(), content));
        var move = Button(panel, "Move");
        canvas.Add(new ContainerScreen
        {
            CanvasGroup = content,
            CloseButton = Button(panel, "Close"),
            TabButtons = [Tab(panel, ContainerPageType.Inventory), Tab(panel, ContainerPageType.Container)],
            Pages = [Page(panel, ContainerPageType.Inventory, move), Page(panel, ContainerPageType.Container, move)],
        });
    }

    /// <summary>
    /// Add returns the part it was given, which lets the initializer attach a part and assign it in
    /// one go.
    /// </summary>
    private static ContainerTab Tab(SceneObject parent, ContainerPageType type)
    {
        var tab = parent.AddChild(new SceneObject($"{type} tab").With(new UiRect()));
        return tab.Add(new ContainerTab
        {
            Type = type,
            Back = tab.Add(new UiImage()),
            LightBack = tab.AddChild("Light").Add(new UiImage()),
            Button = tab.Add(new PlumoButton()),
            Counter = tab.AddChild("Counter").Add(new UiText()),
        });
    }

    /// <summary>
    /// The page starts inactive and is left for the screen to switch on. ElementTemplate takes the
    /// Cell method itself, so a fresh cell is built whenever the page calls it.
    /// </summary>
    private static ContainerPage Page(SceneObject parent, ContainerPageType type, PlumoButton move)
    {
        var page = parent.AddChild(new SceneObject($"{type} page") { Active = false }.With(new UiRect()));
        var grid = page.AddChild(new SceneObject("Grid").With(new UiRect()));
        return page.Add(new ContainerPage
        {
            ContainerType = type,
            ElementsContainer = grid,
            ElementTemplate = Cell,
            Button = move,
            MinCellCount = 4,
        });
    }

    /// <summary>
    /// The button is a child of the cell, while the background image sits on the root. Lock is a
    /// plain object with no picture.
    /// </summary>
    private static InventoryElement Cell()
    {
        var root = new SceneObject("Cell").With(new UiRect());
        var button = Button(root, "Button");
        return root.Add(new InventoryElement
        {
            Back = root.Add(new UiImage()),
            Icon = root.AddChild("Icon").Add(new UiImage()),
            IconOutline = root.AddChild("Outline").Add(new UiImage()),
            Counter = root.AddChild("Counter").Add(new UiText()),
            Lock = root.AddChild("Lock"),
            Button = button,
        });
    }

    /// <summary>
    /// Returns the button and not its object, ready to be assigned to a screen, page or cell.
    /// </summary>
    private static PlumoButton Button(SceneObject parent, string name)
    {
        var button = new PlumoButton();
        parent.AddChild(new SceneObject(name).With(new UiRect(), new UiImage(), button));
        return button;
    }
}
