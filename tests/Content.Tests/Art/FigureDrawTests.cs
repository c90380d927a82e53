/*
 * Builds each character together with its animator, collects one rendered frame and counts the
 * opaque draws, so that a part falling out of the shared skinned draw is noticed. The test data
 * are plain text labels, which Rig turns back into a model and its matching rig. The figure has to
 * be rigged, on the stage and stepped once before the frame is collected.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Enemies;
using Quillmoor.Content.Art.Pets;
using Quillmoor.Content.Art.Workers;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Art;

/// <summary>Every character as the game rigs it, in front of a camera: each draws in one call, or two with a glow.</summary>
public sealed class FigureDrawTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public FigureDrawTests()
    {
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Position = new Vector3(0, 3, -12);
    }

    /// <summary>
    /// A label is the kind, a space and the name, or one word where there is only one such
    /// character. Rig depends on this form.
    /// </summary>
    public static TheoryData<string> Characters =>
    [
        .. EnemyModels.Types.Select(type => $"enemy {type}"),
        .. PetModels.Types.Select(type => $"pet {type}"),
        .. new[] { WorkerModels.Woodcutter, WorkerModels.Farmer }.Select(look => $"worker {look.Name}"),
        "hero", "boar",
    ];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_character_is_drawn_in_one_call_a_material_with_no_part_drawn_on_its_own(string character)
    {
        var figure = Rig(character);
        Stage.Lasting.Add(figure);
        _host.Step();
        var frame = new RenderFrame();
        new FrameCollector().Collect(frame, width: 90, height: 160);

        var draws = frame.Views[^1].Opaque;
        Assert.NotEmpty(draws);
        // A draw without a pose would be a part drawn on its own.
        Assert.All(draws, draw => Assert.NotNull(draw.Pose));
        var materials = draws.Select(draw => draw.Material).Distinct().Count();
        // Equal counts mean that no material is used by two draws, so the parts sharing a material
        // were joined.
        Assert.Equal(materials, draws.Count);
        Assert.InRange(draws.Count, 1, 2);
    }

    private static SceneObject Rig(string character)
    {
        // "enemy Dragon" gives "enemy" and "Dragon"; "hero" has no space, so both values are
        // "hero" and the name goes unused.
        var (kind, name) = (character.Split(' ')[0], character.Split(' ').Last());
        switch (kind)
        {
            case "enemy":
                var type = Enum.Parse<Game.Core.Types.AIEnemyType>(name);
                var enemy = EnemyModels.Build(type);
                EnemyModels.Animate(enemy, type);
                return enemy;
            case "pet":
                var pet = Enum.Parse<Game.Core.Types.CharacterPetType>(name);
                var built = PetModels.Build(pet);
                PetModels.Animate(built, pet);
                return built;
            case "worker":
                // Any name other than the farmer's gives the woodcutter, so a third worker look
                // would need its own case here.
                var look = name == WorkerModels.Farmer.Name ? WorkerModels.Farmer : WorkerModels.Woodcutter;
                var worker = WorkerModels.Build(look);
                WorkerModels.Animate(worker, farmer: look == WorkerModels.Farmer);
                return worker;
            case "hero":
                var hero = Hero.Build();
                HeroRig.Attach(hero);
                return hero;
            // The boar has no case of its own, and an unknown kind would also end up here and be
            // tested as a boar.
            default:
                var boar = Boar.Build();
                BoarMachine.Animate(boar);
                return boar;
        }
    }
}
