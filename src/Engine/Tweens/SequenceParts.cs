namespace Quillmoor.Engine.Tweens;

/// <summary>
/// The children of a sequence, each placed at a start time, and the calls made at set times. Playing forward runs
/// children in order and makes the calls passed; playing back rewinds children in reverse order, with no calls.
/// </summary>
internal sealed class SequenceParts
{
    // As in a tween: summed frame times fall a hair short, and a call at a round time must not wait a frame.
    private const float Slack = Maths.Epsilon;

    private float _time;
    private bool _isFresh = true;

    public List<(TweenNode Node, float Start)> Children { get; } = [];

    public List<(float Time, Action Call)> Calls { get; } = [];

    /// <summary>Where the next appended part starts: the end of the last one.</summary>
    public float Cursor { get; set; }

    /// <summary>Where the last appended part started, for a part joined to it.</summary>
    public float LastStart { get; set; }

    /// <summary>The end of the latest part.</summary>
    public float Length { get; private set; }

    public void Add(TweenNode child, float start)
    {
        Children.Add((child, start));
        Length = MathF.Max(Length, start + child.Total);
    }

    public void Add(float time, Action call)
    {
        Calls.Add((time, call));
        Length = MathF.Max(Length, time);
    }

    public void Extend(float end) => Length = MathF.Max(Length, end);

    public void Show(float time)
    {
        if (time >= _time)
        {
            Forward(time);
        }
        else
        {
            Back(time);
        }

        _time = time;
        _isFresh = false;
    }

    /// <summary>Takes every child back to its start, so that the next pass plays and calls all again.</summary>
    public void Rewind()
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            Children[i].Node.Rewind();
        }

        _time = 0;
        _isFresh = true;
    }

    public void Clear()
    {
        Children.Clear();
        Calls.Clear();
        Cursor = LastStart = Length = _time = 0;
        _isFresh = true;
    }

    private void Forward(float time)
    {
        foreach (var (child, start) in Children)
        {
            if (child.IsOver || time < start - Slack)
            {
                continue;
            }

            if (Tweening.IsGone(child.Target))
            {
                child.EndSilently();
                continue;
            }

            child.PlayTo(Math.Clamp(time - start, 0, child.Total));
        }

        foreach (var (at, call) in Calls)
        {
            var isPassed = at > _time + Slack || (_isFresh && at >= _time);
            if (isPassed && at <= time + Slack)
            {
                Log.Guard(call);
            }
        }
    }

    private void Back(float time)
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            var (child, start) = Children[i];
            if (child.HasBegun)
            {
                child.Seek(time - start);
            }
        }
    }
}
