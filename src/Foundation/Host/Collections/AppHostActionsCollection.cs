namespace Corvane.ApplicationHost;

/// <summary>The actions of a run, in the order they were added. A list is made on its first action.</summary>
public sealed class AppHostActionsCollection
{
    private readonly Dictionary<AppHostLayer, List<IAppHostAction>> _runActions = [];

    public List<IAppHostAction>? InitializeActions { get; private set; }

    public List<IAppHostAction>? LaunchActions { get; private set; }

    public void AddInitializeAction(IAppHostAction action) => (InitializeActions ??= []).Add(action);

    public void AddLaunchAction(IAppHostAction action) => (LaunchActions ??= []).Add(action);

    public void AddRunAction(AppHostLayer layer, IAppHostAction action)
    {
        if (!_runActions.TryGetValue(layer, out var actions))
        {
            _runActions[layer] = actions = [];
        }

        actions.Add(action);
    }

    /// <summary>The run actions of a layer, or null when it has none.</summary>
    public List<IAppHostAction>? GetRunActions(AppHostLayer layer) => _runActions.GetValueOrDefault(layer);

    public void Clear()
    {
        InitializeActions = null;
        LaunchActions = null;
        _runActions.Clear();
    }
}
