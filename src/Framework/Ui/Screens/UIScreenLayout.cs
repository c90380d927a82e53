using Corvane.Ioc;

namespace PlumoTools.Ui.Screens;

/// <summary>
/// The open screens, oldest first. Each new one goes in front of the frontmost still open, so closing one in the
/// middle leaves a gap in the orders, and is asked about the back button before those behind it.
/// </summary>
public static class UIScreenLayout
{
    public const int DefaultOrder = 0;
    public const float DefaultPlaneDistance = 900;
    public const float DefaultPlaneDistanceStep = -10;

    private static readonly List<IUIScreen> _screenList = [];

    static UIScreenLayout() => Statics.OnReset(() =>
    {
        _screenList.Clear();
        Order = DefaultOrder;
        PlaneDistance = DefaultPlaneDistance;
        PlaneDistanceStep = DefaultPlaneDistanceStep;
    });

    /// <summary>The order below the first screen.</summary>
    public static int Order { get; private set; } = DefaultOrder;

    /// <summary>The plane distance of the first screen.</summary>
    public static float PlaneDistance { get; private set; } = DefaultPlaneDistance;

    /// <summary>The change of plane distance per screen already open.</summary>
    public static float PlaneDistanceStep { get; private set; } = DefaultPlaneDistanceStep;

    public static int OrderStart
    {
        get => Order;
        set => Order = value;
    }

    public static float UiPlaneStart
    {
        get => PlaneDistance;
        set => PlaneDistance = value;
    }

    /// <summary>The step between screens, not the distance of the first.</summary>
    public static float UiPlaneDistance
    {
        get => PlaneDistanceStep;
        set => PlaneDistanceStep = value;
    }

    public static IReadOnlyList<IUIScreen> Screens => _screenList;

    /// <summary>Takes the framework's settings, once, as it starts.</summary>
    public static void Configure(UIScreenConfig config)
    {
        Order = config.Order;
        PlaneDistance = config.PlaneDistance;
        PlaneDistanceStep = config.PlaneDistanceStep;
    }

    public static void AddScreen(IUIScreen screen)
    {
        var max = GetMaxOrder();
        screen.Order = max + 1;
        screen.PlaneDistance = PlaneDistance + PlaneDistanceStep * (max - Order);
        _screenList.Add(screen);
        ServiceNullableSingleton<IUserInputService>.Instance?.AddBackButtonHandler(screen);
    }

    public static void RemoveScreen(IUIScreen screen)
    {
        _screenList.Remove(screen);
        ServiceNullableSingleton<IUserInputService>.Instance?.RemoveBackButtonHandler(screen);
    }

    /// <summary>The oldest open screen of a type.</summary>
    public static T? FindScreen<T>()
        where T : class
    {
        foreach (var screen in _screenList)
        {
            if (screen is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The scene of a screen bears the short name of its class.</summary>
    internal static string GetSceneName<T>() => typeof(T).Name;

    private static int GetMaxOrder()
    {
        if (_screenList.Count == 0)
        {
            return Order;
        }

        var max = int.MinValue;
        foreach (var screen in _screenList)
        {
            max = Math.Max(max, screen.Order);
        }

        return max;
    }
}
