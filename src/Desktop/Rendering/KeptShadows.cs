using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// What the map of the still casters' shadows was drawn with: the draws, the sun's matrix, the map's resolution
/// and, where some of them sway, the moment, so that the shadows are drawn again only when one of those changes.
/// </summary>
internal sealed class KeptShadows
{
    private readonly List<DrawCall> _draws = [];
    private Matrix4x4 _matrix;
    private int _resolution;
    private bool _swaying;
    private float _time;

    /// <summary>
    /// Whether the map holds exactly the first draws of a list, seen through this matrix and, if they sway, at this
    /// moment.
    /// </summary>
    public bool Holds(List<DrawCall> draws, int count, in Matrix4x4 matrix, int resolution, float time)
    {
        return matrix == _matrix && resolution == _resolution && (!_swaying || time == _time)
            && HoldsDraws(draws, count);
    }

    /// <summary>Whether the map was drawn from exactly the first draws of a list, through whatever matrix.</summary>
    public bool HoldsDraws(List<DrawCall> draws, int count)
    {
        if (count != _draws.Count)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (draws[i] != _draws[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes note of what has just been drawn into the map.</summary>
    public void Keep(List<DrawCall> draws, int count, in Matrix4x4 matrix, int resolution, float time)
    {
        _draws.Clear();
        // The kept draws are always the first of the frame's casters: room for all of them means the list grows
        // only when the casters do, not each time a settled caster joins the still ones.
        _draws.EnsureCapacity(draws.Capacity);
        _swaying = false;
        for (var i = 0; i < count; i++)
        {
            _draws.Add(draws[i]);
            _swaying |= draws[i].Values.Wave != 0;
        }

        _matrix = matrix;
        _resolution = resolution;
        _time = time;
    }
}
