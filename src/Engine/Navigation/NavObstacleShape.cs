/*
 * Selects whether NavObstacle sizes its footprint by Size or Radius.
 */
namespace Quillmoor.Engine.Navigation;

public enum NavObstacleShape
{
    Box,
    /// <summary>
    /// Stays round under uneven scale, taking the larger.
    /// </summary>
    Circle,
}
