/*
 * Turns a click into a selection and reports each change of state through an event that carries
 * the tab itself. The lock is checked on clicks only, so code that sets IsSelected can still
 * select a locked tab.
 */
using PlumoTools.Ui.Buttons;

namespace PlumoTools.Ui.Controls;

/// <summary>A tab of a <see cref="TabsControl"/>: clicked, it selects itself unless locked.</summary>
public class TabButton : PlumoButton
{
    private bool _isSelected;

    public event Action<TabButton>? Selected;

    public event Action<TabButton>? Deselected;

    public int Idx { get; set; } = int.MinValue;

    public bool IsLocked { get; set; }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // TabsControl answers Selected by setting this to true again; returning here ends that
            // loop.
            if (_isSelected == value)
            {
                return;
            }

            _isSelected = value;
            Log.Guard(value ? Selected : Deselected, this);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clicked += OnTabClicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clicked -= OnTabClicked;
    }

    private void OnTabClicked()
    {
        if (!IsLocked)
        {
            IsSelected = true;
        }
    }
}
