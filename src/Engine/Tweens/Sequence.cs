namespace Quillmoor.Engine.Tweens;

/// <summary>
/// A handle to a sequence: tweens and calls laid out on one timeline that plays as a single tween. Its time mode,
/// pause and loops rule its children. Parts are added before the sequence begins, so all in the frame it is made.
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    private readonly Tween _tween;

    internal Sequence(Tween tween) => _tween = tween;

    public Tween Handle => _tween;

    public static implicit operator Tween(Sequence sequence) => sequence._tween;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(tween, Editable.Parts.Cursor, moveCursor: true);

    /// <summary>Plays a tween together with the one appended or joined last.</summary>
    public Sequence Join(Tween tween) => Place(tween, Editable.Parts.LastStart, moveCursor: false);

    /// <summary>Plays a tween at a time of the sequence, whatever else is there.</summary>
    public Sequence Insert(float time, Tween tween) => Place(tween, time, moveCursor: false);

    /// <summary>Leaves a gap before whatever is appended next.</summary>
    public Sequence AppendInterval(float seconds)
    {
        var parts = Editable.Parts;
        parts.LastStart = parts.Cursor;
        parts.Cursor += MathF.Max(0, seconds);
        parts.Extend(parts.Cursor);
        Refresh();
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Editable.Parts.Cursor, callback);

    /// <summary>Calls back when the sequence, playing forward, passes a time.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        Editable.Parts.Add(MathF.Max(0, time), callback);
        Refresh();
        return this;
    }

    private TweenNode Editable
    {
        get
        {
            var node = _tween.Node ?? throw new InvalidOperationException("The sequence has ended.");
            return node.HasBegun ? throw new InvalidOperationException("A sequence cannot change once begun.") : node;
        }
    }

    private Sequence Place(Tween tween, float start, bool moveCursor)
    {
        var node = Editable;
        var child = tween.Node;
        if (child is not { IsOver: false, HasBegun: false, Parent: null } || child == node)
        {
            throw new ArgumentException("Only a tween that has not begun, and is in no sequence, can be added.");
        }

        if (child.Loops < 0)
        {
            throw new ArgumentException("A tween that loops for ever cannot be part of a sequence.");
        }

        child.Parent = node;
        start = MathF.Max(0, start + child.Delay);
        child.Delay = 0;
        node.Parts.Add(child, start);
        node.Parts.LastStart = start;
        if (moveCursor)
        {
            node.Parts.Cursor = MathF.Max(node.Parts.Cursor, start + child.Total);
        }

        Refresh();
        return this;
    }

    private void Refresh() => _tween.Node!.Duration = _tween.Node.Parts.Length;
}
