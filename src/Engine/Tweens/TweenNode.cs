namespace Quillmoor.Engine.Tweens;

/// <summary>
/// The pooled state behind a tween or a sequence. Handles carry the version they were given, so a node that has
/// gone back to the pool and been reused ignores every handle to its earlier life.
/// </summary>
internal sealed partial class TweenNode
{
    public int Version { get; private set; }

    public Motion? Motion { get; set; }

    /// <summary>The children and calls of a sequence; kept when the node is reused, for their room.</summary>
    public SequenceParts Parts { get; } = new();

    public bool IsSequence { get; set; }

    /// <summary>The sequence that plays this node, which then rules its time.</summary>
    public TweenNode? Parent { get; set; }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>The seconds to wait before beginning, and again before each restart.</summary>
    public float Delay
    {
        get;
        set
        {
            field = MathF.Max(0, value);
            if (!HasBegun)
            {
                _delayLeft = field;
            }
        }
    }

    /// <summary>How many passes; -1 loops for ever.</summary>
    public int Loops { get; set; } = 1;

    public LoopMode LoopMode { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    public Curve? EaseCurve { get; set; }

    public Func<float, float>? EaseFunction { get; set; }

    public bool IsUnscaled { get; set; }

    public bool IsRelative { get; set; }

    public bool IsPaused { get; set; }

    public bool HasBegun { get; private set; }

    /// <summary>Whether the node has completed or been killed, and waits to go back to the pool.</summary>
    public bool IsOver { get; private set; }

    public object? Id { get; set; }

    public object? Target { get; set; }

    public Action? Began { get; set; }

    public Action? Updated { get; set; }

    public Action? Looped { get; set; }

    public Action? Completed { get; set; }

    public Action? Killed { get; set; }

    /// <summary>The seconds played of all passes, the delay not counted.</summary>
    public float Position => Duration <= 0 ? 0 : MathF.Min(_pass * Duration + _passTime, Total);

    public float Total => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    public bool Matches(object key) => ReferenceEquals(Target, key) || Equals(Id, key);

    /// <summary>Whether this node, or a part of it that still plays, has the key as its id or target.</summary>
    public bool Holds(object key)
    {
        if (IsOver)
        {
            return false;
        }

        if (Matches(key))
        {
            return true;
        }

        foreach (var (child, _) in Parts.Children)
        {
            if (child.Holds(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Kills this node if the key is its id or target, else the parts of it that have the key; a killed part
    /// stops where it is, and the sequence plays on without it. Tells how many were killed.
    /// </summary>
    public int KillHolding(object key, bool complete)
    {
        if (IsOver)
        {
            return 0;
        }

        if (Matches(key))
        {
            Kill(complete);
            return 1;
        }

        var killed = 0;
        foreach (var (child, _) in Parts.Children)
        {
            killed += child.KillHolding(key, complete);
        }

        return killed;
    }

    /// <summary>Makes a node ready to be configured, with the defaults that a new tween has.</summary>
    public static TweenNode Take(float duration, Motion? motion, Ease ease = Ease.OutQuad)
    {
        var node = Pool<TweenNode>.Take();
        node.Duration = MathF.Max(0, duration);
        node.Motion = motion;
        node.Ease = ease;
        return node;
    }

    /// <summary>Forgets everything, children included, and goes back to the pool.</summary>
    public void Release()
    {
        Version++;
        Motion?.Release();
        foreach (var child in Parts.Children)
        {
            child.Node.Release();
        }

        Parts.Clear();
        Motion = null;
        IsSequence = false;
        Parent = null;
        Duration = Delay = _delayLeft = _passTime = 0;
        Loops = 1;
        _pass = 0;
        LoopMode = LoopMode.Restart;
        Ease = Ease.OutQuad;
        EaseCurve = null;
        EaseFunction = null;
        IsUnscaled = IsRelative = IsPaused = HasBegun = IsOver = _hasReachedEnd = false;
        Id = Target = null;
        Began = Updated = Looped = Completed = Killed = null;
        Pool<TweenNode>.Give(this);
    }

    /// <summary>Ends the node with no callback, as when its target has died.</summary>
    public void EndSilently() => IsOver = true;
}
