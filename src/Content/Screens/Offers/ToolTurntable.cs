using Quillmoor.Content.Art.Chests;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// Shows a golden tool turning on the interface: the tool is drawn once from every side, and the picture of the
/// side that its holder faces now is shown, so that turning the holder turns the tool.
/// </summary>
public sealed class ToolTurntable : Component
{
    /// <summary>How many sides the tool is drawn from, evenly round.</summary>
    public const int Sides = 16;

    private const int IconSize = 320;

    private IReadOnlyList<UiSprite> _frames = [];
    private int _shown = -1;

    /// <summary>The holder whose turn about its up axis picks the picture.</summary>
    public required Transform Holder { get; init; }

    public required UiImage Image { get; init; }

    public required UpgradeType Tool { get; init; }

    /// <summary>The side shown now, counted from the front.</summary>
    public int Shown => _shown;

    /// <summary>Which picture a holder's rotation shows: the nearest of the evenly spaced sides.</summary>
    public static int SideOf(Quaternion rotation)
    {
        var facing = Vector3.Transform(Vector3.UnitZ, rotation);
        var degrees = MathF.Atan2(facing.X, facing.Z) * 180 / MathF.PI;
        var side = (int)MathF.Round(degrees / (360f / Sides));
        return ((side % Sides) + Sides) % Sides;
    }

    protected override void OnEnable()
    {
        if (_frames.Count == 0)
        {
            _frames = [.. Enumerable.Range(0, Sides).Select(Frame)];
        }

        _shown = -1;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var side = SideOf(Holder.LocalRotation);
        if (side != _shown)
        {
            _shown = side;
            Image.Sprite = _frames[side];
        }
    }

    private UiSprite Frame(int side)
    {
        var name = Tool == UpgradeType.Pickaxe ? "Golden pickaxe" : "Golden axe";
        var pose = new IconPose { Turn = Quaternion.FromYaw(side * 360f / Sides), Pitch = 12 };
        var texture = IconStudio.Get($"{name} side {side}", IconSize, () => GoldenTools.Picture(Tool), pose);
        return UiSprite.Whole(texture);
    }
}
