using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// A face that rises from a point of the world on the screen's overlay and fades out, then goes back to its pool.
/// </summary>
public sealed class Emoji : FactoryProduct
{
    public required UiRect Rect { get; init; }

    public required UiImage Image { get; init; }

    public IReadOnlyList<EmojiSet> EmojiSet { get; init; } = [];

    /// <summary>How the rise goes over its time, from 0 to 1.</summary>
    public Curve MotionCurve { get; init; } = Curve.Linear();

    /// <summary>How opaque it is over its time, from 0 to 1.</summary>
    public Curve AlphaCurve { get; init; } = Curve.Linear(1, 0);

    /// <summary>Seconds of the rise.</summary>
    public float Time { get; init; } = 2;

    /// <summary>World units it rises.</summary>
    public float Distance { get; init; } = 2;

    /// <summary>The point of the world it stands over now.</summary>
    public Vector3 WorldPoint { get; private set; }

    /// <summary>An emoji of the face; a face without a picture rises as the first picture of the set.</summary>
    public static Emoji? Create(EmojiType type, Vector3 position)
    {
        if (EmojiFactory.Instance?.Create() is not { } emoji)
        {
            return null;
        }

        var set = emoji.EmojiSet.FirstOrDefault(candidate => candidate.Type == type) ?? emoji.EmojiSet.FirstOrDefault();
        emoji.Begin(set, position);
        return emoji;
    }

    /// <summary>An emoji of a face chosen at random among the cheering or the sulking ones.</summary>
    public static Emoji? Create(bool positive, Vector3 position)
    {
        if (EmojiFactory.Instance?.Create() is not { } emoji)
        {
            return null;
        }

        var sets = emoji.EmojiSet.Where(set => set.Positive == positive).ToList();
        emoji.Begin(sets.Count == 0 ? null : sets[Rng.Cosmetic.Range(0, sets.Count)], position);
        return emoji;
    }

    /// <summary>Stands it over a point of the world; one that cannot be shown leaves it where it was.</summary>
    public void SetPosition(Vector3 position)
    {
        WorldPoint = position;
        WorldOverlay.TryPlace(Rect, position);
    }

    public void Move(Vector3 position) => Run(MoveRoutine(position));

    private void Begin(EmojiSet? set, Vector3 position)
    {
        Image.Sprite = set?.Sprite;
        Image.Enabled = set is not null;
        Move(position);
    }

    private IEnumerator<Wait> MoveRoutine(Vector3 position)
    {
        var target = position + Vector3.Up * Distance;
        var t = 0f;
        while (t < 1)
        {
            SetPosition(Vector3.Lerp(position, target, MotionCurve.Evaluate(t)));
            Image.Color = Color.White with { A = AlphaCurve.Evaluate(t) };
            yield return Wait.NextFrame;
            t += Clock.Delta / Time;
        }

        Destroy();
    }
}
