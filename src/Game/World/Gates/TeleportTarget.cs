using PlumoTools.Data;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Game.World.Gates;

/// <summary>The stone every bought teleport of the location sends the player to; it lights up once one is bought.</summary>
public sealed class TeleportTarget : Singleton<TeleportTarget>
{
    /// <summary>Shown once a teleport has been bought.</summary>
    public SceneObject? View { get; init; }

    /// <summary>The flash of an arrival.</summary>
    public ParticleEmitter? Vfx { get; init; }

    public void Show(bool visible) => View?.Active = visible;

    public void Activate() => Vfx?.Play();
}
