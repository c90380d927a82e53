namespace Quillmoor.Engine.Physics;

/// <summary>Two colliders that overlap. Pairs are reused: the generation tells a queued event its pair ended.</summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public int Generation { get; private set; }

    public int BeganStep { get; private set; }

    /// <summary>Whether the begin hooks have run, so that an end is owed.</summary>
    public bool BeginSent { get; set; }

    public int TestedStep { get; set; }

    public Collider Other(Collider one) => one == A ? B : A;

    public void Open(Collider a, Collider b, int step)
    {
        (A, B, BeganStep, TestedStep, BeginSent) = (a, b, step, step, false);
    }

    /// <summary>Voids the events queued for the pair while it keeps its colliders.</summary>
    public void Void() => Generation++;

    public void Close()
    {
        Void();
        (A, B, BeginSent) = (null!, null!, false);
    }
}
