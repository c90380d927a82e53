namespace Quillmoor.Engine.Tweens;

/// <summary>
/// The running tweens, played once a frame. A tween made now joins at the next update, so that whatever set up
/// the scene this frame is in place when it reads its start.
/// </summary>
internal static class Tweening
{
    private const int DefaultCapacity = 200;

    private static readonly List<TweenNode> Running = new(DefaultCapacity);
    private static readonly List<TweenNode> Joining = new(DefaultCapacity);

    static Tweening() => Statics.OnReset(() =>
    {
        // Handles from the earlier run must find their nodes gone.
        foreach (var node in Running)
        {
            node.Release();
        }

        // The parts of a sequence lose their place in it when it is released: the free ones are found first.
        var roots = Joining.Where(node => node.Parent is null).ToList();
        foreach (var node in roots)
        {
            node.Release();
        }

        Running.Clear();
        Joining.Clear();
        Capacity = DefaultCapacity;
    });

    public static int Capacity
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Running.EnsureCapacity(field);
            Joining.EnsureCapacity(field);
            Pool<TweenNode>.Reserve(field - Running.Count - Joining.Count);
        }
    } = DefaultCapacity;

    public static int Count
    {
        get
        {
            var count = 0;
            foreach (var node in Running)
            {
                count += node.IsOver ? 0 : 1;
            }

            foreach (var node in Joining)
            {
                count += node.IsOver || node.Parent is not null ? 0 : 1;
            }

            return count;
        }
    }

    public static Tween Start(TweenNode node)
    {
        Joining.Add(node);
        return new Tween(node);
    }

    /// <summary>Whether a tween's target has been destroyed; a target that cannot tell is taken to live.</summary>
    public static bool IsGone(object? target) => target switch
    {
        null => false,
        Component component => !component.IsAlive,
        SceneObject sceneObject => !sceneObject.IsAlive,
        Transform transform => transform.SceneObject is { IsAlive: false },
        ILiving living => !living.IsAlive,
        _ => false,
    };

    public static int Kill(object key, bool complete)
    {
        var killed = Kill(Running, key, complete);
        return killed + Kill(Joining, key, complete);
    }

    public static void KillAll(bool complete)
    {
        KillAll(Running, complete);
        KillAll(Joining, complete);
    }

    public static bool IsTweening(object key) => IsTweening(Running, key) || IsTweening(Joining, key);

    public static void Update()
    {
        // Releasing a sequence frees its parts, which may still be listed here after it: they must be told
        // apart from free tweens before any node is released.
        foreach (var node in Joining)
        {
            if (node is { Parent: null, IsOver: false })
            {
                Running.Add(node);
            }
        }

        foreach (var node in Joining)
        {
            if (node is { Parent: null, IsOver: true })
            {
                node.Release();
            }
        }

        Joining.Clear();
        var scaled = Clock.Delta;
        var real = Clock.RealDelta;
        for (var i = 0; i < Running.Count; i++)
        {
            Play(Running[i], scaled, real);
        }

        Sweep();
    }

    private static void Play(TweenNode node, float scaled, float real)
    {
        if (node.IsOver)
        {
            return;
        }

        if (IsGone(node.Target))
        {
            node.EndSilently();
            return;
        }

        try
        {
            node.Advance(node.IsUnscaled ? real : scaled);
        }
        catch (Exception exception)
        {
            // A setter or getter that throws would throw every frame: the tween ends instead.
            node.EndSilently();
            Log.Exception(exception);
        }
    }

    private static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var node = Running[i];
            if (node.IsOver)
            {
                node.Release();
            }
            else
            {
                Running[kept++] = node;
            }
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static int Kill(List<TweenNode> nodes, object key, bool complete)
    {
        var killed = 0;

        // Index by index: a kill callback may start new tweens.
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Parent is null)
            {
                killed += nodes[i].KillHolding(key, complete);
            }
        }

        return killed;
    }

    private static void KillAll(List<TweenNode> nodes, bool complete)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Parent is null)
            {
                nodes[i].Kill(complete);
            }
        }
    }

    private static bool IsTweening(List<TweenNode> nodes, object key)
    {
        foreach (var node in nodes)
        {
            if (node.Parent is null && node.Holds(key))
            {
                return true;
            }
        }

        return false;
    }
}
