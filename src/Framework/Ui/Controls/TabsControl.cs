using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Controls;

/// <summary>Keeps a row of tabs and a stack of pages in step, so that one page at most is shown.</summary>
public class TabsControl : Component, IPlumoUi
{
    private int _selectedIdx = -1;

    public event Action<int>? SelectionChanged;

    public required UiGroup Group { get; init; }

    public IReadOnlyList<TabButton> Tabs { get; init; } = [];

    /// <summary>As many as the tabs, in the same order.</summary>
    public IReadOnlyList<TabPage> Pages { get; init; } = [];

    /// <summary>The tab and page shown; -1 before the first selection.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No tab has that index; nothing changes then.</exception>
    public int SelectedIdx
    {
        get => _selectedIdx;
        set
        {
            if (value == _selectedIdx)
            {
                return;
            }

            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, Math.Min(Tabs.Count, Pages.Count));
            if (_selectedIdx >= 0)
            {
                Tabs[_selectedIdx].IsSelected = false;
                Pages[_selectedIdx].IsSelected = false;
            }

            _selectedIdx = value;
            Tabs[value].IsSelected = true;
            Pages[value].IsSelected = true;
            Log.Guard(SelectionChanged, value);
        }
    }

    public virtual float alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    public virtual Transform transform => Transform;

    protected override void OnCreate()
    {
        if (Tabs.Count != Pages.Count)
        {
            Log.Error($"TabsControl ({Name}): Tabs and Pages don't match!");
            Enabled = false;
            return;
        }

        for (var i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Idx = i;
            Pages[i].Idx = i;
        }
    }

    protected override void OnEnable()
    {
        foreach (var tab in Tabs)
        {
            tab.Selected += OnTabSelected;
            tab.Deselected += OnTabDeselected;
        }
    }

    protected override void OnDisable()
    {
        foreach (var tab in Tabs)
        {
            tab.Selected -= OnTabSelected;
            tab.Deselected -= OnTabDeselected;
        }
    }

    protected virtual void OnTabSelected(TabButton tab) => SelectedIdx = tab.Idx;

    protected virtual void OnTabDeselected(TabButton tab)
    {
    }
}
