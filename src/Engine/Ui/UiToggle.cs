namespace Quillmoor.Engine.Ui;

/// <summary>A control that is on or off, showing its checkmark when on. In a group, at most one is on.</summary>
public class UiToggle : UiSelectable
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Show();
            if (value)
            {
                Group?.TurnedOn(this);
            }

            Log.Guard(Changed, value);
        }
    }

    /// <summary>Shown when on, hidden when off.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Forget(this);
            field = value;
            value?.Join(this);
        }
    }

    public event Action<bool>? Changed;

    protected override void Activate(PointerEvent pointer)
    {
        if (IsOn && Group is { AllowNone: false })
        {
            return;
        }

        IsOn = !IsOn;
    }

    private void Show()
    {
        if (Checkmark is { } checkmark)
        {
            checkmark.Active = IsOn;
        }
    }
}
