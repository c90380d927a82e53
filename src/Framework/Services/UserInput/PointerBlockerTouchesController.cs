using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Turns touches off by laying an invisible canvas over everything that takes every press, so neither the interface
/// nor the world below it sees the pointer.
/// </summary>
public sealed class PointerBlockerTouchesController : ITouchesController
{
    /// <summary>Over the screens and alerts, under the publisher's cards, so an advertisement still closes.</summary>
    public const int BlockerSortingOrder = 1999;

    private SceneObject? _blocker;

    public bool IsEnabled
    {
        get => _blocker is not { IsAlive: true };
        set
        {
            if (value == IsEnabled)
            {
                return;
            }

            if (value)
            {
                _blocker!.Destroy();
                _blocker = null;
                return;
            }

            _blocker = UiCanvas.CreateScreen("Touch blocker", BlockerSortingOrder);
            _blocker.Add(new UiImage { Color = Color.Clear });
            Stage.Lasting.Add(_blocker);
        }
    }
}
