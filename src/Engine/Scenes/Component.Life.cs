/*
 * Drives a component's lifecycle hooks from its present state. AttachTo binds it to one object;
 * after that Refresh compares IsAlive, the object's activity and Enabled with what has already
 * run, and calls the hooks that are due. SetRunning also adds the component to Hooks or removes
 * it, while Call and CallContact run single hooks and log an exception instead of passing it on.
 * RemoveNow ends the life through Finish.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Scenes;

// How a component goes from added to destroyed.
public abstract partial class Component
{
    private Hook _overridden;
    private bool _isCreated;
    private bool _isStarted;

    internal bool AwaitsStart => !_isStarted && Overrides(Hook.OnStart);

    internal bool Overrides(Hook hook) => (_overridden & hook) != 0;

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
        {
            throw new InvalidOperationException($"{this} cannot also be added to {owner}.");
        }

        SceneObject = owner;
        _overridden = Hooks.OverriddenBy(GetType());
    }

    /// <summary>Runs whichever of the create, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        // Enabled may be set before the component is attached, and its setter calls this method.
        if (SceneObject is null)
        {
            return;
        }

        if (!_isCreated && IsAlive && SceneObject.IsActive)
        {
            // Set before the hook runs, so that a create hook that changes Enabled, and so
            // re-enters Refresh, is not run twice.
            _isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        // Read again: the create hook may have deactivated the object.
        var isPresent = IsAlive && SceneObject.IsActive;
        if (!isPresent)
        {
            StopRoutines();
        }

        SetRunning(isPresent && Enabled);
    }

    internal void Call(Hook hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnStart:
                    // Set first, so a start hook that throws no longer counts as awaited and is
                    // not tried again.
                    _isStarted = true;
                    OnStart();
                    break;
                case Hook.OnFrame:
                    OnFrame();
                    break;
                case Hook.OnLateFrame:
                    OnLateFrame();
                    break;
                case Hook.OnPhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.OnPause:
                    OnPause(state);
                    break;
                case Hook.OnFocus:
                    OnFocus(state);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void CallContact(Hook hook, Hitbox other)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnContactBegin:
                    OnContactBegin(other);
                    break;
                case Hook.OnContactStay:
                    OnContactStay(other);
                    break;
                case Hook.OnContactEnd:
                    OnContactEnd(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RemoveNow()
    {
        if (IsAlive)
        {
            // Switching off first makes the disable hook run before the destroy hook.
            Enabled = false;
            Finish();
            SceneObject.Forget(this);
        }
    }

    internal void Finish()
    {
        // OnDestroy still sees IsAlive as true. Clearing it afterwards makes Refresh stop the
        // routines and disable a component that is still running.
        if (IsAlive && _isCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        IsAlive = false;
        Refresh();
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        // Changed before the hooks, so a nested Refresh sees the new state: an enable hook that
        // sets Enabled to false has its disable hook run once, inside it.
        IsRunning = running;
        if (running)
        {
            Hooks.Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Hooks.Remove(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }
}
