namespace PlumoTools;

/// <summary>A bone's pose as the ragdoll left it, to blend from into the animated pose.</summary>
public sealed class RagdollBodyPart : Component
{
    private bool _blendRotationOnly;

    public Vector3 CachedPosition { get; private set; }

    public Quaternion CachedRotation { get; private set; } = Quaternion.Identity;

    public void Init(bool blendRotationOnly) => _blendRotationOnly = blendRotationOnly;

    public void Cache()
    {
        CachedRotation = Transform.Rotation;
        CachedPosition = Transform.Position;
    }

    /// <summary>Moves the bone from the cached pose toward its present one by a share from 0 to 1.</summary>
    public void Blend(float t)
    {
        t = Maths.Clamp01(t);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(CachedRotation, Transform.Rotation, t));
        if (!_blendRotationOnly)
        {
            Transform.Position = Vector3.Lerp(CachedPosition, Transform.Position, t);
        }
    }
}
