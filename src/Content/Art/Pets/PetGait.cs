namespace Quillmoor.Content.Art.Pets;

/// <summary>How a pet gets along, which sets the shape of its walk and how it lies down to sleep.</summary>
public enum PetGait
{
    /// <summary>Four legs, the diagonal pairs swinging together.</summary>
    Trot,

    /// <summary>A seal's hump along the ground, pushed by its front flippers.</summary>
    Flop,

    /// <summary>A snail's ripple: the foot stretches and gathers under the shell.</summary>
    Glide,
}
