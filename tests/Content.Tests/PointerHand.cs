using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests;

/// <summary>
/// The player's pointer in a headless run, in canvas units: it presses, drags and releases as a hand would, taps,
/// and holds the stick towards a place to walk the hero there.
/// </summary>
internal sealed class PointerHand(HeadlessHost host)
{
    /// <summary>Where the stick is grabbed when the hero is to walk: the open middle of the screen.</summary>
    public static readonly Vector2 StickGrab = new(540, 900);

    /// <summary>How far from the grab the stick is held, for a walk at full pace.</summary>
    private const float StickReach = 200;

    /// <summary>Where the pointer is held between a press and its release.</summary>
    public Vector2 Finger { get; private set; }

    public void Press(Vector2 canvas)
    {
        Finger = canvas;
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(canvas)));
        host.Step();
    }

    /// <summary>Moves the held pointer by an offset, over a few frames as a hand would.</summary>
    public void Drag(Vector2 offset, int frames = 4)
    {
        var from = Finger;
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger = from + offset * frame / frames;
            InputQueue.Post(InputEvent.Move(Screen.ToPixel(Finger)));
            host.Step();
        }
    }

    public void Release()
    {
        InputQueue.Post(InputEvent.Up(Screen.ToPixel(Finger)));
        host.Step();
    }

    /// <summary>Taps a point of the canvas and runs that frame.</summary>
    public void Tap(Vector2 canvas)
    {
        var pixel = Screen.ToPixel(canvas);
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        host.Step();
    }

    /// <summary>
    /// Holds the stick towards a point, straight, until the hero stands within reach of it or the frames run out;
    /// tells whether it got there.
    /// </summary>
    public bool WalkTo(Vector3 target, float within, int frames, Action? everyFrame = null)
    {
        var hero = Island.Instance!.PlayerCharacter!.Transform;
        var camera = GameplayCamera.Instance!.Transform;
        Press(StickGrab);
        var held = Vector2.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            var away = (target - hero.Position).Flat;
            if (away.Length() < within)
            {
                break;
            }

            var local = camera.Rotation.Inverted * away;
            var wanted = Vector2.Normalize(new Vector2(local.X, local.Z)) * StickReach;
            Drag(wanted - held, frames: 1);
            everyFrame?.Invoke();
            held = wanted;
        }

        Release();
        return (target - hero.Position).Flat.Length() < within;
    }
}
