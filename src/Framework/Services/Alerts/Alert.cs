using Corvane.Ioc;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// An alert's life: while open it is listed by the service and answers the back button; a tap or the back button
/// closes it where its options allow, and closing acts once.
/// </summary>
public abstract class Alert : Component, IAlert, IBackButtonHandler, IPressable
{
    private bool _isClosed;

    public IAlertImpressionContext? Context { get; private set; }

    public AlertOptions Options => Context?.Options ?? new AlertOptions();

    public virtual string? Tag => Context?.Options.Tag;

    public bool IsClosed => _isClosed;

    public void Show(IAlertImpressionContext context)
    {
        Context = context;
        context.AddActiveAlert(this);
        ServiceNullableSingleton<IUserInputService>.Instance?.AddBackButtonHandler(this);
        OnShow();
    }

    public virtual void Close()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        ServiceNullableSingleton<IUserInputService>.Instance?.RemoveBackButtonHandler(this);
        Context?.RemoveActiveAlert(this);
        OnClose();
    }

    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (Options.AllowCloseByClick)
        {
            // The answer stays None, so presses stop here until the alert has left the stack.
            Close();
            return;
        }

        args.Suppress();
    }

    void IPressable.OnPress(PointerEvent pointer)
    {
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
    }

    void IPressable.OnTap(PointerEvent pointer)
    {
        if (Options.AllowCloseByClick)
        {
            Close();
        }
    }

    protected abstract void OnShow();

    protected abstract void OnClose();

    protected override void OnDestroy()
    {
        if (_isClosed || Context is null)
        {
            return;
        }

        ServiceNullableSingleton<IUserInputService>.Instance?.RemoveBackButtonHandler(this);
        Context.RemoveActiveAlert(this);
    }
}
