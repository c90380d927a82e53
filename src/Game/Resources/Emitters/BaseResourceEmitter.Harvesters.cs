namespace Quillmoor.Game.Resources.Emitters;

// The harvesters in reach: registered ones may hit, others are shown the tool they lack.
public abstract partial class BaseResourceEmitter
{
    private readonly List<IResourceHarvester> _registered = [];
    private readonly List<IResourceHarvester> _toldMissingTool = [];

    /// <summary>The harvesters in reach that may hit it.</summary>
    public IReadOnlyList<IResourceHarvester> Registered => _registered;

    /// <summary>A harvester came into reach: with the tool it may hit, without it is shown the tool it lacks.</summary>
    public override void OnBeginInteraction(IResourceHarvester target)
    {
        if (HasTool(target))
        {
            Register(target);
        }
        else if (!_toldMissingTool.Contains(target))
        {
            _toldMissingTool.Add(target);
            target.ShowMissingTool(UpgradeType);
        }
    }

    /// <summary>Leaving ends what its coming in started, whatever tools it has gained or lost since.</summary>
    public override void OnEndInteraction(IResourceHarvester target)
    {
        if (_registered.Remove(target))
        {
            target.EndCollect(this);
        }

        if (_toldMissingTool.Remove(target))
        {
            target.HideMissingTool(UpgradeType);
        }
    }

    /// <summary>A harvester in reach gained or lost a tool: it is registered, or told, as if it came in now.</summary>
    public void RecheckHarvester(IResourceHarvester target)
    {
        if (!Targets.Contains(target))
        {
            return;
        }

        OnEndInteraction(target);
        OnBeginInteraction(target);
    }

    private void Register(IResourceHarvester target)
    {
        if (!_registered.Contains(target))
        {
            _registered.Add(target);
            target.BeginCollect(this);
        }
    }

    /// <summary>Switched off, it lets every harvester go, so that none stays registered or keeps a bubble.</summary>
    private void ReleaseHarvesters()
    {
        for (var i = _registered.Count - 1; i >= 0; i--)
        {
            var target = _registered[i];
            _registered.RemoveAt(i);
            target.EndCollect(this);
        }

        for (var i = _toldMissingTool.Count - 1; i >= 0; i--)
        {
            var target = _toldMissingTool[i];
            _toldMissingTool.RemoveAt(i);
            target.HideMissingTool(UpgradeType);
        }
    }
}
