/*
 * Checks one cell of the inventory grid: what it shows for an open or locked slot, and who owns
 * its chosen state. UpdateElement fills the cell and clears any earlier choice. After that a tap
 * flips the choice in the cell itself when there is no handler, and otherwise goes to the handler,
 * which the tests replace with one that records its calls.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Game.Tests.Screens.Inventory;

public sealed class InventoryElementTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly InventoryElement _cell;

    public InventoryElementTests()
    {
        var root = new SceneObject("Cell").With(new UiRect());
        var back = root.Add(new UiImage());
        var button = root.AddChild("Button").Add(new PlumoButton());
        // Icon and outline hang under the button, so hiding the button for a locked cell hides
        // them as well. The count and the lock are outside it.
        _cell = root.Add(new InventoryElement
        {
            Back = back,
            Icon = button.SceneObject.AddChild("Icon").Add(new UiImage()),
            IconOutline = button.SceneObject.AddChild("Outline").Add(new UiImage()),
            Counter = root.AddChild("Count").Add(new UiText()),
            Lock = root.AddChild("Lock"),
            LockBackColor = Color.Hex(0xEFE2C8),
            Button = button,
        });
        Stage.Lasting.Add(root);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_cell_shows_a_kind_and_its_count_or_a_lock_and_each_showing_clears_its_choice()
    {
        _cell.UpdateElement(isLocked: false, ResourceType.Wood, count: 12, handler: null);
        Assert.Equal(("12", true, false, Color.White), (_cell.Counter.Text, _cell.Button.SceneObject.IsActive,
            _cell.Lock.IsActive, _cell.Back.Color));

        // Without a handler the cell keeps the choice itself and shows the outline for it.
        _cell.ButtonWasPressed();
        Assert.True(_cell.IsChosen);
        Assert.True(_cell.IconOutline.SceneObject.IsActive);

        // The cell is still chosen here, so this shows that a new filling drops the choice and its
        // outline.
        _cell.UpdateElement(isLocked: true, ResourceType.None, count: 0, handler: null);
        Assert.False(_cell.IsChosen);
        Assert.False(_cell.IconOutline.SceneObject.IsActive);
        Assert.Equal((false, true, Color.Hex(0xEFE2C8)), (_cell.Button.SceneObject.IsActive, _cell.Lock.IsActive,
            _cell.Back.Color));
    }

    /// <summary>
    /// A free cell asks for true if the handler allows it, a refused one makes no call, and a
    /// chosen cell asks for false.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void With_a_handler_a_tap_asks_it_and_the_handler_keeps_the_choice(bool chosen, bool allowed, bool wanted)
    {
        var handler = new Handler { Allowed = allowed };
        _cell.UpdateElement(isLocked: false, ResourceType.Stone, count: 3, handler);
        // Set after UpdateElement, which would have cleared it.
        _cell.IsChosen = chosen;

        _cell.ButtonWasPressed();
        // The tap must not change the cell, because the handler decides and sets the choice.
        Assert.Equal(chosen, _cell.IsChosen);
        Assert.Equal(allowed || chosen ? [(ResourceType.Stone, wanted)] : [], handler.Calls);
    }

    /// <summary>
    /// Gives a fixed answer to whether a kind can be chosen and records the requests, without ever
    /// writing back to the cell.
    /// </summary>
    private sealed class Handler : InventoryElementHandler
    {
        public required bool Allowed { get; init; }

        public List<(ResourceType Type, bool Chosen)> Calls { get; } = [];

        public void ElementWasChosen(ResourceType type, bool chosen) => Calls.Add((type, chosen));

        public bool ElementCanBeChosen(ResourceType type) => Allowed;
    }
}
