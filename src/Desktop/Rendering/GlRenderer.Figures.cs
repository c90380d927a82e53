using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

// Figures: a character's merged mesh drawn in one call, its parts placed by the pose's uniform arrays.
public sealed partial class GlRenderer
{
    private const int AffineFloats = 12;

    private readonly float[] _partMatrices = new float[FigurePose.MaxParts * AffineFloats];
    private readonly float[] _partTints = new float[FigurePose.MaxParts * 4];
    private readonly float[] _partValues = new float[FigurePose.MaxParts * 4];

    // The shadow pass's matrix and moment, set again on whichever depth program takes over.
    private Matrix4x4 _casterMatrix;
    private float _casterTime;
    private ShaderProgram? _depthInUse;

    private void UseDepth(ShaderProgram program, float time)
    {
        if (program != _depthInUse || time != _casterTime)
        {
            program.Use();
            program.Set("uViewProjection", _casterMatrix);
            program.Set("uTime", time);
            _depthInUse = program;
            _casterTime = time;
        }
    }

    /// <summary>Sends where each part of a figure stands and how it is shaded to the program in use.</summary>
    private void SetPose(ShaderProgram program, FigurePose pose)
    {
        var count = Math.Min(pose.Count, FigurePose.MaxParts);
        for (var part = 0; part < count; part++)
        {
            // The engine's rows are the shader's columns, so the shader's rows are the engine's columns; the last
            // row is 0, 0, 0, 1 for an affine matrix.
            ref readonly var world = ref pose.Worlds[part];
            var at = part * AffineFloats;
            _partMatrices[at] = world.M11;
            _partMatrices[at + 1] = world.M21;
            _partMatrices[at + 2] = world.M31;
            _partMatrices[at + 3] = world.M41;
            _partMatrices[at + 4] = world.M12;
            _partMatrices[at + 5] = world.M22;
            _partMatrices[at + 6] = world.M32;
            _partMatrices[at + 7] = world.M42;
            _partMatrices[at + 8] = world.M13;
            _partMatrices[at + 9] = world.M23;
            _partMatrices[at + 10] = world.M33;
            _partMatrices[at + 11] = world.M43;
            var values = pose.Values[part];
            at = part * 4;
            _partTints[at] = values.Tint.R;
            _partTints[at + 1] = values.Tint.G;
            _partTints[at + 2] = values.Tint.B;
            _partTints[at + 3] = values.Tint.A;
            _partValues[at] = values.Flash;
            _partValues[at + 1] = values.Opacity;
            _partValues[at + 2] = values.Wave;
        }

        program.SetAffine("uParts", _partMatrices, count);
        program.SetVectors("uPartTints", _partTints, count);
        program.SetVectors("uPartValues", _partValues, count);
    }
}
