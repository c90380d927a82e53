namespace Quillmoor.Engine.Physics;

/// <summary>Two hitboxes that overlap. Pairs are reused: the generation tells a queued event its pair ended.</summary>
internal sealed class ContactPair
{
    public Hitbox A { get; private set; } = null!;

    public Hitbox B { get; private set; } = null!;

    public int Generation { get; private set; }

    public int BeganStep { get; private set; }

    /// <summary>Whether the begin hooks have run, so that an end is owed.</summary>
    public bool BeginSent { get; set; }

    public int TestedStep { get; set; }

    public Hitbox Other(Hitbox one) => one == A ? B : A;

    public void Open(Hitbox a, Hitbox b, int step)
    {
        (A, B, BeganStep, TestedStep, BeginSent) = (a, b, step, step, false);
    }

    /// <summary>Voids the events queued for the pair while it keeps its hitboxes.</summary>
    public void Void() => Generation++;

    public void Close()
    {
        Void();
        (A, B, BeginSent) = (null!, null!, false);
    }
}
