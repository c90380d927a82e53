using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The shadows of the casters that stand still, kept in a map of their own with the draws and the sun's matrix
/// they were drawn with, so that they are drawn again only when one of those changes.
/// </summary>
internal sealed class KeptShadows(ShadowMap map)
{
    private readonly List<DrawCall> _draws = [];
    private Matrix4x4 _matrix;
    private int _resolution;

    public ShadowMap Map { get; } = map;

    /// <summary>Whether the map holds exactly the first draws of a list, seen through this matrix.</summary>
    public bool Holds(List<DrawCall> draws, int count, in Matrix4x4 matrix, int resolution)
    {
        if (count != _draws.Count || matrix != _matrix || resolution != _resolution || Map.Handle == 0)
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
    public void Keep(List<DrawCall> draws, int count, in Matrix4x4 matrix, int resolution)
    {
        _draws.Clear();
        for (var i = 0; i < count; i++)
        {
            _draws.Add(draws[i]);
        }

        _matrix = matrix;
        _resolution = resolution;
    }
}
