namespace Quillmoor.Engine.Tweens;

/// <summary>
/// A handle to a running tween or sequence. It stays safe to use after the tween has ended: it then does nothing
/// and reports the tween inactive. The default handle is one that has ended. Start tweens with the static
/// methods here or the extensions on <see cref="Transform"/>; configure them with <see cref="TweenOptions"/>.
/// </summary>
/// <example>
/// <code>
/// coin.Transform.MoveTo(purse, 0.4f).WithEase(Ease.InBack).OnComplete(AddCoin);
/// Tween.To(() => label.Alpha, alpha => label.Alpha = alpha, 0f, 0.3f).WithDelay(1).Unscaled();
/// Tween.Sequence().Append(door.ScaleTo(1.2f, 0.1f)).Append(door.ScaleTo(1, 0.2f)).WithId("door");
/// yield return Wait.For(chest.PunchScale(new Vector3(0.2f), 0.3f));
/// Tween.Kill(chest, complete: true);
/// </code>
/// </example>
public readonly partial struct Tween : ITweenHandle, IEquatable<Tween>
{
    private readonly TweenNode? _node;
    private readonly int _version;

    internal Tween(TweenNode node)
    {
        _node = node;
        _version = node.Version;
    }

    Tween ITweenHandle.Handle => this;

    /// <summary>Whether the tween has neither completed nor been killed. Paused and delayed ones are active.</summary>
    public bool IsActive => Node is { IsOver: false };

    /// <summary>Whether the tween is active and not paused.</summary>
    public bool IsPlaying => Node is { IsOver: false, IsPaused: false };

    /// <summary>The seconds of one pass.</summary>
    public float Duration => Node?.Duration ?? 0;

    /// <summary>The seconds played over all passes, not counting the delay.</summary>
    public float Elapsed => Node?.Position ?? 0;

    /// <summary>How many passes, -1 for endless.</summary>
    public int Loops => Node?.Loops ?? 0;

    internal TweenNode? Node => _node is { } node && node.Version == _version ? node : null;

    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    public void Pause() => Node?.Pause();

    public void Play() => Node?.Play();

    /// <summary>Plays again from the start, delay included, keeping the start values read when it began.</summary>
    public void Restart() => Node?.Restart();

    /// <summary>
    /// Jumps to the end, as if played through, and runs the completion callbacks. An endless tween ends its pass.
    /// </summary>
    public void Complete() => Node?.Complete();

    /// <summary>Stops the tween where it is, or at its end if told to complete. Safe to call again.</summary>
    public void Kill(bool complete = false) => Node?.Kill(complete);

    /// <summary>Shows the tween at so many seconds of play, then pauses it unless told to play on.</summary>
    public void Goto(float seconds, bool play = false) => Node?.Goto(seconds, play);

    public bool Equals(Tween other) => _node == other._node && _version == other._version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_node, _version);

    internal static bool IsLive(object? node, int version) =>
        node is TweenNode { IsOver: false } live && live.Version == version;

    internal int Version => _version;
}
