namespace PlumoTools.Data;

/// <summary>An add-on component that works for a main component on its object, binding to it when enabled.</summary>
public abstract class ComponentModule<T> : Component
    where T : Component
{
    private T? _mainComponent;

    /// <summary>The main component; set in the scene, or found on the object when the module is enabled.</summary>
    public T? MainComponent
    {
        get => _mainComponent;
        init => _mainComponent = value;
    }

    /// <summary>Derived classes that override this call it first.</summary>
    protected override void OnEnable()
    {
        if (!_mainComponent.Exists())
        {
            TryAssignMainComponent();
        }
    }

    private void TryAssignMainComponent()
    {
        if (_mainComponent.Exists())
        {
            return;
        }

        _mainComponent = Get<T>();
        if (_mainComponent is null)
        {
            Log.Error($"{GetType().FullName} requires a component of type '{typeof(T).FullName}' to bind to.");
        }
    }
}
