namespace Quillmoor.Engine.Ui;

/// <summary>
/// Keeps at most one of its toggles on; unless switching off is allowed, clicking the one that is on keeps it on.
/// </summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> _toggles = [];

    public bool AllowNone { get; set; }

    public IReadOnlyList<UiToggle> Toggles => _toggles;

    public UiToggle? ActiveToggle => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(UiToggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            TurnedOn(toggle);
        }
    }

    internal void Forget(UiToggle toggle) => _toggles.Remove(toggle);

    internal void TurnedOn(UiToggle chosen)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle != chosen)
            {
                toggle.IsOn = false;
            }
        }
    }
}
