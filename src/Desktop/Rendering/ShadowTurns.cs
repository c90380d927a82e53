using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>What a shadow map was drawn for: the frame, its size, where the sun's box stood and its matrix.</summary>
internal readonly record struct ShadowTurn(int Frame, int Resolution, Vector3 BoxCenter, Matrix4x4 Matrix);

/// <summary>
/// Two shadow maps taken in turns. A frame draws its casters into one while its views read the one drawn the frame
/// before, with that frame's matrix, so that the software renderer's pixel threads fill the new map while the views
/// are set up; read at once, the first lit draw would wait for them (about a millisecond a frame). A moving caster's
/// shadow is then a frame behind it, a few hundredths of a unit at a run.
///
/// The map of the frame before is read only while it shows the same world: the frames follow one another at the
/// same size, no caster has come or gone, the still ones are those of that frame, and the sun's box has not jumped
/// (a new scene, a teleport). Otherwise the frame reads its own map and waits for it.
/// </summary>
internal sealed class ShadowTurns(GL gl) : IDisposable
{
    /// <summary>How far the sun's box may move between two frames and still be taken for the same view going on.</summary>
    public const float MostStep = 2;

    private readonly ShadowMap[] _maps = [new(gl), new(gl)];
    private int _next;
    private ShadowTurn? _last;

    /// <summary>The map to draw this frame's casters into: the one the frame before did not draw.</summary>
    public ShadowMap Drawing(int resolution)
    {
        var map = _maps[_next];
        map.Ensure(resolution);
        return map;
    }

    /// <summary>
    /// Takes note of the map just drawn and says which map this frame's views read, and through which matrix.
    /// </summary>
    /// <param name="sameCasters">Whether the casters are the frame before's: as many, and the same still ones.</param>
    public (ShadowMap Map, Matrix4x4 Matrix) Drawn(in ShadowTurn turn, bool sameCasters)
    {
        var drawn = _maps[_next];
        var before = _maps[1 - _next];
        var read = _last is { } last && Follows(last, turn, sameCasters) ? (before, last.Matrix) : (drawn, turn.Matrix);
        _last = turn;
        _next = 1 - _next;
        return read;
    }

    /// <summary>A frame drawn without shadows: the next one starts afresh.</summary>
    public void Forget() => _last = null;

    /// <summary>Whether a map drawn for one frame still serves the next.</summary>
    public static bool Follows(in ShadowTurn last, in ShadowTurn now, bool sameCasters) =>
        sameCasters && now.Frame == last.Frame + 1 && now.Resolution == last.Resolution
        && Vector3.Distance(now.BoxCenter, last.BoxCenter) <= MostStep;

    public void Dispose()
    {
        foreach (var map in _maps)
        {
            map.Dispose();
        }
    }
}
