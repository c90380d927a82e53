using Corvane.Ioc;
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Screens;

/// <summary>
/// A screen: a scene of its own, named after the screen's class, loaded on top of the others with parameters and
/// unloaded with a result for whoever opened it. Open ones are stacked by <see cref="UIScreenLayout"/>.
/// </summary>
/// <typeparam name="TScreen">The screen's own class.</typeparam>
public abstract class UIScreen<TScreen, TParameters, TResult> : Component, IUIScreen
    where TScreen : UIScreen<TScreen, TParameters, TResult>
{
    private readonly List<Action<TScreen>> _screenShown = [];
    private float _planeDistance;
    private bool _interactable;
    private bool _isClosingInvoked;
    private bool _isCloseTaken;

    /// <summary>Raised once, when closing starts.</summary>
    public event Action<TScreen>? ScreenClosing;

    /// <summary>Raised with the result once the screen's scene has gone.</summary>
    public event Action<TResult>? ScreenClosed;

    /// <summary>Keeps the order its scene gives it, and takes no part in the back button.</summary>
    public bool ExcludeFromLayout { get; init; }

    /// <summary>The screen's canvas; the one on the screen's object when not given.</summary>
    public UiCanvas? Canvas { get; set; }

    /// <summary>The group that switches the whole screen's input; by default the one on the screen's object.</summary>
    public UiGroup? RootCanvasGroup { get; set; }

    public Clip? OpenedSfx { get; init; }

    public bool MuteOpenSfx { get; init; }

    public HapticFeedbackType OpenedHaptic { get; init; } = HapticFeedbackType.RigidImpact;

    public bool LockSortingOrder { get; init; }

    public bool LockPlaneDistance { get; init; }

    public virtual int Order
    {
        get => Canvas?.SortingOrder ?? 0;
        set
        {
            if (!LockSortingOrder && Canvas is { } canvas)
            {
                canvas.SortingOrder = value;
            }
        }
    }

    /// <summary>
    /// How far back the screen's plane stands. Screen canvases draw by order alone, so this is kept for whatever
    /// places things in depth relative to the screen.
    /// </summary>
    public virtual float PlaneDistance
    {
        get => _planeDistance;
        set
        {
            if (!LockPlaneDistance)
            {
                _planeDistance = value;
            }
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (RootCanvasGroup is { } group)
            {
                group.Interactable = value;
            }
            else
            {
                Log.Warning($"{Name} doesn't have root CanvasGroup! Please, fix!");
            }
        }
    }

    /// <summary>
    /// Opens a new instance. The callback gets the result once the screen's scene has gone; the transit callback
    /// runs just before the load starts, under the shadow when one is asked for; the shown callback gets the screen
    /// once it has taken its parameters.
    /// </summary>
    public static void Show(
        TParameters parameters = default!,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null)
    {
        if (showTransitShadow)
        {
            HudManager.Instance.ShowTransitShadow(Load);
        }
        else
        {
            Load();
        }

        void Load()
        {
            transitCallback?.Invoke();

            // Each load hands back its own scene, so two opened at once bind each to its own instance.
            Stage.Load(UIScreenLayout.GetSceneName<TScreen>(), scene => Bind(scene));
        }

        void Bind(Scene scene)
        {
            var screen = FindIn(scene);
            if (showTransitShadow)
            {
                HudManager.Instance.HideTransitShadow();
            }

            if (screen is null)
            {
                Log.Error($"The scene {scene.Name} has no {typeof(TScreen).Name} on a root object.");
                Stage.Unload(scene);
                return;
            }

            if (shownCallback is not null)
            {
                screen._screenShown.Add(shownCallback);
            }

            screen.ScreenClosed += callback;
            screen.Interactable = false;
            screen.OnLoaded(parameters);
        }
    }

    /// <summary>Closes the open instance, if any, and opens a new one once it has gone.</summary>
    public static void ReloadAndShow(
        TParameters parameters = default!,
        Action<TResult>? callback = null,
        bool showTransitShadow = false,
        Action? transitCallback = null,
        Action<TScreen>? shownCallback = null)
    {
        var open = UIScreenLayout.FindScreen<TScreen>();
        if (!open.Exists())
        {
            Show(parameters, callback, showTransitShadow, transitCallback, shownCallback);
            return;
        }

        open.ScreenClosed += _ => Show(parameters, callback, showTransitShadow, transitCallback, shownCallback);
        open.Close();
    }

    /// <summary>Names the scene of this screen. The build adds the root that carries the screen.</summary>
    public static void DeclareScene(Action<Scene> build) =>
        Stage.Register(UIScreenLayout.GetSceneName<TScreen>(), build);

    /// <summary>
    /// Closes the screen with a result. Only the first call counts: a later one, while the scene unloads, neither
    /// replaces the result nor runs <see cref="OnClose"/> again.
    /// </summary>
    public void Close(TResult result = default!)
    {
        if (_isCloseTaken)
        {
            return;
        }

        _isCloseTaken = true;
        ClosingStarted();
        OnClose(result);
        Stage.Unload(SceneObject.Scene ?? Stage.Lasting, () =>
        {
            var closed = ScreenClosed;
            ScreenClosed = null;
            Log.Guard(closed, result);
        });
    }

    /// <summary>Has the canvas laid out now, so that rectangles read next are current.</summary>
    public void RebuildLayoutNow() => Canvas?.ForceRebuild();

    /// <summary>
    /// Does nothing, so the screen holds the back button and nothing below it is asked. Screens override it, as a
    /// rule to close themselves.
    /// </summary>
    public virtual void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    /// <summary>Takes the parameters. Overrides read them, set the screen up, then call the base.</summary>
    protected virtual void OnLoaded(TParameters parameters)
    {
        Interactable = true;
        foreach (var shown in _screenShown.ToArray())
        {
            Log.Guard(shown, (TScreen)this);
        }

        _screenShown.Clear();
        ServiceNullableSingleton<IHapticService>.Instance?.DoFeedback(OpenedHaptic);
    }

    /// <summary>Runs once, for the close that counts, before the scene starts to unload.</summary>
    protected virtual void OnClose(TResult result)
    {
    }

    protected void SetInputActive(bool value) => Interactable = value;

    /// <summary>The first step of closing: input off and <see cref="ScreenClosing"/> raised, once.</summary>
    protected void ClosingStarted()
    {
        if (_isClosingInvoked)
        {
            return;
        }

        _isClosingInvoked = true;
        Interactable = false;
        Log.Guard(ScreenClosing, (TScreen)this);
    }

    protected override void OnEnable()
    {
        Canvas ??= Get<UiCanvas>();
        RootCanvasGroup ??= Get<UiGroup>();
        if (!ExcludeFromLayout)
        {
            UIScreenLayout.AddScreen(this);
        }
    }

    protected override void OnDisable()
    {
        if (!ExcludeFromLayout)
        {
            UIScreenLayout.RemoveScreen(this);
        }
    }

    protected override void OnDestroy()
    {
        _screenShown.Clear();
        ScreenClosing = null;
        Tween.Kill(this);
    }

    private static TScreen? FindIn(Scene scene)
    {
        foreach (var root in scene.Roots)
        {
            if (root.Get<TScreen>() is { } screen)
            {
                return screen;
            }
        }

        return null;
    }
}
