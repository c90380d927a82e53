/*
 * Checks each pet type for its build and its movement. The first test measures the standing model:
 * a rendered part for each bone and a seat over its middle. The second puts a pet on the stage,
 * drives its animator with a speed and triggers, and compares footfalls and body height with the
 * figures in the pet's frame. Its phases build on each other: stand, walk, sleep, stand again.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art.Pets;

public sealed class PetModelTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public static TheoryData<CharacterPetType> Types => [.. PetModels.Types];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_pet_is_in_the_catalogue_with_its_parts_and_a_seat_on_its_back(CharacterPetType type)
    {
        var pet = Models.Named(type.ToString()).Build(0);
        var frame = PetModels.Frame(type);

        // A missing part and a part without a renderer both come out as null, so either one fails.
        Assert.All(frame.Bones, bone => Assert.NotNull(pet.FindNamed(PetBones.NameOf(bone))?.Get<ModelRenderer>()));
        var parts = pet.FindAllBelow<ModelRenderer>();
        // Joins the parts' world boxes into one; without a starting value, Aggregate throws if
        // there are no parts.
        var bounds = parts.Select(part => part.Mesh.Bounds.Transformed(part.Transform.WorldMatrix))
            .Aggregate((all, next) => all.Including(next));
        var seat = PetModels.Seat(pet).Position;

        // The rider sits on top of the pet, over its middle, within reach of a hero's legs.
        Assert.InRange(seat.Y, 0.8f, 1.7f);
        Assert.InRange(seat.X, -0.05f, 0.05f);
        // For a pet that reaches from -1 to 1, the seat may lie between -0.6 and 0.6.
        Assert.InRange(seat.Z, bounds.Min.Z * 0.6f, bounds.Max.Z * 0.6f);
        Assert.InRange(bounds.Max.Y, seat.Y, Hero.Height * 1.1f);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void It_walks_with_footfalls_in_step_with_its_speed_then_sleeps_low_and_wakes_standing(CharacterPetType type)
    {
        var pet = PetModels.Build(type);
        var animator = PetModels.Animate(pet, type);
        var frame = PetModels.Frame(type);
        var body = pet.FindNamed(PetBones.Body)!.Transform;
        var steps = 0;
        animator.Listen(PetMotion.StepEvent, () => steps++);
        Stage.Lasting.Add(pet);
        _host.Step();
        Assert.Equal(PetMotion.Stand, animator.CurrentState().Name);

        int StepsAt(float speed)
        {
            animator.SetFloat(PetMotion.Speed, speed);
            // The first half second lets the new speed take hold, and its footfalls are not
            // counted.
            _host.Run(seconds: 0.5f);
            var before = steps;
            _host.Run(seconds: 3);
            return steps - before;
        }

        var atPace = StepsAt(frame.Pace);
        Assert.Equal(PetMotion.Walk, animator.CurrentState().Name);
        // With a cycle of 0.5 seconds, 3 seconds hold 6 cycles and 4.8 to 13.2 steps pass, which
        // leaves room for one or two footfalls a cycle.
        Assert.InRange(atPace, 3 / frame.Cycle * 0.8f, 3 / frame.Cycle * 2.2f);
        // Twice the speed must bring about twice the footfalls: 10 at pace allow 17 to 23 here.
        Assert.InRange(StepsAt(frame.Pace * 2), atPace * 1.7f, atPace * 2.3f);

        // The speed goes back to zero before the trigger, so that the pet is no longer told to
        // walk when it should lie down.
        animator.SetFloat(PetMotion.Speed, 0);
        animator.SetTrigger(PetMotion.Sleep);
        _host.Run(seconds: 1.5f);
        Assert.Equal(PetMotion.Sleep, animator.CurrentState().Name);
        Assert.InRange(body.LocalPosition.Y, frame.Lying.Y - 0.01f, frame.Lying.Y + 0.01f);

        animator.SetTrigger(PetMotion.Ready);
        _host.Run(seconds: 1);
        Assert.Equal(PetMotion.Stand, animator.CurrentState().Name);
        Assert.InRange(body.LocalPosition.Y, frame.BodyHeight - 0.01f, frame.BodyHeight + 0.01f);

        // A clip that named a part the pet lacks would have said so.
        Assert.DoesNotContain(_host.Entries, entry => entry.Message.Contains("does not have"));
    }
}
