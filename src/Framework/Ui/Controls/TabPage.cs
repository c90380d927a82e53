/*
 * Switches its scene object on and off with its selection, which TabsControl sets. The object is
 * switched before the event is raised, so listeners find it in its new state.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Controls;

/// <summary>A page of a <see cref="TabsControl"/>, shown while selected.</summary>
public class TabPage : Component, IPlumoUi
{
    private bool _isSelected;

    public event Action<TabPage>? Selected;

    public event Action<TabPage>? Deselected;

    public required UiGroup Group { get; init; }

    public int Idx { get; set; } = int.MinValue;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            // A page starts unselected, so a first false stops here and leaves the object's active
            // state untouched.
            if (_isSelected == value)
            {
                return;
            }

            _isSelected = value;
            SceneObject.Active = value;
            Log.Guard(value ? Selected : Deselected, this);
        }
    }

    public virtual float alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    public virtual Transform transform => Transform;
}
