namespace PlumoTools;

/// <summary>
/// Offers each press of the back button to the newest handler first, and further down as long as they pass it on.
/// Handlers added or removed during a press, as screens open and close, join or leave once the press is over, so a
/// press always walks an unchanged stack.
/// </summary>
public class BackButtonController : IBackButtonController
{
    private readonly List<Entity> _entities = [];
    private readonly List<IBackButtonHandler> _handlersToAdd = [];
    private readonly List<IBackButtonHandler> _handlersToRemove = [];
    private bool _inProgress;

    public bool IsEnabled { get; set; } = true;

    public int Count => _entities.Count;

    /// <summary>What a handler's silence counts as.</summary>
    public BackButtonPressedEventResult DefaultPressedEventResult => BackButtonPressedEventResult.Hold;

    public void Add(IBackButtonHandler handler)
    {
        // One whose removal waits for the end of the press is leaving, so adding it again is no duplicate: it comes
        // back on top, afresh, once the press is over.
        var isLeaving = _inProgress && ContainsReference(_handlersToRemove, handler);
        if ((IndexOf(handler) >= 0 && !isLeaving) || ContainsReference(_handlersToAdd, handler))
        {
            Log.Warning($"The handelr {handler} already exists in queue.");
            return;
        }

        if (_inProgress)
        {
            _handlersToAdd.Add(handler);
            return;
        }

        _entities.Add(new Entity(handler));
    }

    public void Remove(IBackButtonHandler handler)
    {
        if (_inProgress)
        {
            // A handler added and removed within one press must not join afterwards, or it could hold the stack
            // with nothing left to remove it.
            var pending = _handlersToAdd.FindIndex(queued => ReferenceEquals(queued, handler));
            if (pending >= 0)
            {
                _handlersToAdd.RemoveAt(pending);
                return;
            }

            _handlersToRemove.Add(handler);
            return;
        }

        var index = IndexOf(handler);
        if (index >= 0)
        {
            _entities.RemoveAt(index);
        }
    }

    /// <summary>Walks one press down the stack. The triggers call it only while the controller is enabled.</summary>
    public void PropagateBackButtonPressed()
    {
        _inProgress = true;
        var args = new BackButtonPressedEventArgs();
        for (var i = _entities.Count - 1; i >= 0; i--)
        {
            var entity = _entities[i];
            if (entity.Status == BackButtonPressedEventResult.Hold)
            {
                break;
            }

            try
            {
                entity.Handler.OnBackButtonPressed(args);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            if (args.Result == BackButtonPressedEventResult.PassThrough)
            {
                continue;
            }

            if (args.Result != BackButtonPressedEventResult.Suppress)
            {
                entity.Status = BackButtonPressedEventResult.Hold;
            }

            break;
        }

        _inProgress = false;
        foreach (var handler in TakeAll(_handlersToRemove))
        {
            Remove(handler);
        }

        foreach (var handler in TakeAll(_handlersToAdd))
        {
            Add(handler);
        }
    }

    // Emptied before the work is done, so that adding does not find the handler still waiting.
    private static IBackButtonHandler[] TakeAll(List<IBackButtonHandler> handlers)
    {
        if (handlers.Count == 0)
        {
            return [];
        }

        var taken = handlers.ToArray();
        handlers.Clear();
        return taken;
    }

    /// <summary>The topmost entity holding the handler, or -1.</summary>
    private int IndexOf(IBackButtonHandler handler)
    {
        for (var i = _entities.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entities[i].Handler, handler))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool ContainsReference(List<IBackButtonHandler> handlers, IBackButtonHandler handler) =>
        handlers.Exists(queued => ReferenceEquals(queued, handler));

    /// <summary>A handler in the stack, and whether a press has come to rest at it.</summary>
    public sealed class Entity(IBackButtonHandler handler)
    {
        public IBackButtonHandler Handler { get; } = handler;

        public BackButtonPressedEventResult Status { get; set; }
    }
}
