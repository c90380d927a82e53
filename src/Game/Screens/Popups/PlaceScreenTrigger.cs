using PlumoTools.Ui.Screens;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Screens.Popups;

/// <summary>
/// A place in the world whose screen is open while the player stands in it. There is never more than one: a visit
/// while the screen is still loading, or still going, waits for it. A screen that arrives after the player has
/// left is closed at once. A screen that the player closed while standing there stays closed until the next visit.
/// </summary>
/// <typeparam name="TScreen">The screen of the place.</typeparam>
public abstract class PlaceScreenTrigger<TScreen> : ResourceCollectorTrigger
    where TScreen : class, IGameplayScreen
{
    private bool _isLoading;
    private bool _isWanted;
    private TScreen? _arrived;
    private TScreen? _shown;

    /// <summary>Whether the place asked for its screen and the screen has not arrived yet.</summary>
    public bool IsLoading => _isLoading;

    /// <summary>The place's screen, open and not yet gone, whoever opened it.</summary>
    public static TScreen? CurrentScreen => UIScreenLayout.FindScreen<TScreen>();

    public override void OnBeginInteraction(ResourceCollector collector)
    {
        _isWanted = true;
        _shown = null;
        TryOpen();
    }

    public override void OnEndInteraction(ResourceCollector collector)
    {
        if (Targets.Count > 0)
        {
            return;
        }

        _isWanted = false;
        if (!_isLoading)
        {
            CurrentScreen?.Close();
        }
    }

    /// <summary>
    /// Asks for the screen, handing the callback that the screen's shown step must call. False when the place has
    /// nothing to show now.
    /// </summary>
    protected abstract bool Open(Action<TScreen> arrived);

    /// <summary>Whether the screen that stands open is on its way out, so that another may follow it.</summary>
    protected virtual bool IsGoing(TScreen screen) => false;

    protected override void OnDisable()
    {
        base.OnDisable();
        _isWanted = false;
    }

    protected override void OnFrame()
    {
        // The screen is closed a frame after it arrived, once its own entrance has been set going.
        if (_arrived is { } arrived)
        {
            _arrived = null;
            if (!_isWanted)
            {
                arrived.Close();
            }
            else
            {
                _shown = arrived;
            }
        }

        // Ours has gone while the player stayed: closed by the player, who has seen the place for this visit.
        if (_shown is { } shown && CurrentScreen != shown)
        {
            _shown = null;
            _isWanted = false;
        }

        if (_isWanted && !_isLoading && CurrentScreen is null)
        {
            TryOpen();
        }
    }

    private void TryOpen()
    {
        if (_isLoading || CurrentScreen is { } open && !IsGoing(open))
        {
            return;
        }

        if (CurrentScreen is not null)
        {
            // The one going is still in the layout: the next frame after it has gone opens the new one.
            return;
        }

        _isLoading = true;
        if (!Open(Arrived))
        {
            _isLoading = false;
            _isWanted = false;
        }
    }

    private void Arrived(TScreen screen)
    {
        _isLoading = false;
        _arrived = screen;
    }
}
