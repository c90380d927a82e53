using PlumoTools;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The gameplay camera of a location, as its camera settings describe it: the rig turned only about the vertical,
/// the pitch on a child, then the parts that roll and shake, and the camera, fitted to the screen.
/// </summary>
public static class GameplayCameraRig
{
    public static GameplayCamera Build(Scene scene, Location location)
    {
        var rig = scene.Add("Gameplay camera");
        var pitch = rig.AddChild("Pitch");
        pitch.Transform.LocalRotation = location.Camera.Rotation;
        var roll = pitch.AddChild("Roll");
        var shake = roll.AddChild("Shake");
        var camera = shake.Add(new Camera
        {
            FieldOfView = location.Camera.FieldOfView,
            Background = location.Fog.Color,
        });
        shake.Add(new GameCamera { Camera = camera });
        return rig.Add(new GameplayCamera
        {
            Camera = camera,
            Anchor = roll.Transform,
            ShakeAnchor = shake.Transform,
            Distance = location.Camera.Distance,
        });
    }

    /// <summary>The box that the followed point keeps inside: the middles of the location's outermost cells.</summary>
    public static CameraBound Bound(Scene scene, LandMap land)
    {
        var columns = land.Columns - 1;
        var rows = land.Rows - 1;
        var far = LandMap.Centre(0, 0);
        var near = LandMap.Centre(columns, rows);
        var bound = scene.Add("Camera bound");
        bound.Transform.LocalPosition = (far + near) / 2;
        return bound.Add(new CameraBound { Size = Vector3.Abs(near - far) with { Y = 10 } });
    }
}
