using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Workers;

/// <summary>What tells one worker from another: clothes, hat, hair, the tool in hand and the load carried.</summary>
/// <param name="Name">The model's name, unique among the workers.</param>
/// <param name="Shirt">The shirt and sleeves.</param>
/// <param name="Trousers">The trousers, or the overalls' legs.</param>
/// <param name="Hair">Hair, brows and beard.</param>
/// <param name="Hat">The hat's shape.</param>
/// <param name="HatColor">Its main colour.</param>
/// <param name="Apron">The bib, apron or overalls' front; none for a plain shirt.</param>
/// <param name="Tool">The tool in the right hand, built standing up its handle.</param>
/// <param name="Load">What the worker carries in its arms while its bag holds anything.</param>
/// <param name="Beard">Whether the worker wears a beard.</param>
public sealed record WorkerLook(
    string Name,
    Color Shirt,
    Color Trousers,
    Color Hair,
    WorkerHat Hat,
    Color HatColor,
    Color? Apron,
    Func<Mesh> Tool,
    Func<Mesh> Load,
    bool Beard = false);
