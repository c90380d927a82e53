/*
 * Checks the enemy models, their animation state machines and their muzzles for the types that the
 * model catalogue lists. Each test builds an enemy, attaches an animator where motion matters,
 * puts it on the lasting stage and steps the headless host before setting triggers or speeds.
 * Results are read from the current state's name, from strike events and from part positions in
 * world space. The long motion test is one continuous story: its strike count and animator state
 * carry over from step to step, so the order of its sections matters.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Enemies;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art.Enemies;

public sealed class EnemyModelTests : IDisposable
{
    private const int TrianglesOfOne = 1500;
    private const int TrianglesOfABoss = 4000;

    private readonly HeadlessHost _host = new();

    public static TheoryData<AIEnemyType> Types => [.. EnemyModels.Types];

    public static TheoryData<AIEnemyType> Shooters => [.. EnemyModels.Shooters];

    public void Dispose() => _host.Dispose();

    /// <summary>The bounds of every corner of every part where it is posed now.</summary>
    private static Bounds BoundsOf(SceneObject enemy)
    {
        var parts = enemy.FindAllBelow<ModelRenderer>();
        // Starts from a real corner rather than an empty box at the origin, which would wrongly
        // pull the origin into the bounds. The enemy must have at least one part with one corner.
        var first = Vector3.Transform(parts[0].Mesh.Positions[0], parts[0].Transform.WorldMatrix);
        var bounds = new Bounds(first, first);
        foreach (var part in parts)
        {
            var place = part.Transform.WorldMatrix;
            foreach (var corner in part.Mesh.Positions)
            {
                bounds = bounds.Including(Vector3.Transform(corner, place));
            }
        }

        return bounds;
    }

    /// <summary>The part that reaches lowest, and how low.</summary>
    private static (string Part, float Height) Lowest(SceneObject enemy) => enemy.FindAllBelow<ModelRenderer>()
        .Select(part => (part.SceneObject.Name, part.Mesh.Positions
            .Min(corner => Vector3.Transform(corner, part.Transform.WorldMatrix).Y)))
        .MinBy(entry => entry.Item2);

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_enemy_is_in_the_catalogue_with_a_part_per_bone_standing_on_the_ground(AIEnemyType type)
    {
        var enemy = Models.Named(type.ToString()).Build(0);
        var frame = EnemyModels.Frame(type);

        // A bone passes only if an object of its name exists and carries a renderer of its own.
        Assert.All(frame.Bones, bone => Assert.NotNull(enemy.FindNamed(EnemyBones.NameOf(bone))?.Get<ModelRenderer>()));
        var bounds = BoundsOf(enemy);
        var triangles = enemy.FindAllBelow<ModelRenderer>().Sum(part => part.Mesh.IndexCount / 3);
        // Octopulus gets the larger triangle budget without being in the boss list, so the height
        // check below still treats it as an ordinary enemy.
        var isBig = EnemyModels.Bosses.Contains(type) || type == AIEnemyType.Octopulus;
        Assert.InRange(triangles, 100, isBig ? TrianglesOfABoss : TrianglesOfOne);

        // A bat hovers; the rest stand on the ground, neither sunk into it nor floating.
        if (frame.Build != EnemyBuild.Flyer)
        {
            Assert.InRange(bounds.Min.Y, -0.08f, 0.08f);
        }

        var height = bounds.Max.Y;
        // A boss must be at least twice the hero's height and the others at least 0.45 of it; the
        // upper limit is shared.
        Assert.InRange(height, EnemyModels.Bosses.Contains(type) ? Hero.Height * 2 : Hero.Height * 0.45f,
            Hero.Height * 3.2f);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void It_walks_attacks_recoils_winds_up_lets_fly_and_falls_to_lie_still(AIEnemyType type)
    {
        var enemy = EnemyModels.Build(type);
        var animator = EnemyModels.Animate(enemy, type);
        var frame = EnemyModels.Frame(type);
        var body = enemy.FindNamed(EnemyBones.Body)!.Transform;
        // Never reset during the test, so later checks count on top of the strikes already made.
        var strikes = 0;
        animator.Listen(EnemyMotion.Strike, () => strikes++);
        Stage.Lasting.Add(enemy);
        _host.Step();
        Assert.Equal(EnemyMotion.Idle, animator.CurrentState().Name);

        // The frame's own pace is used as the speed, so walking is tested at the rate this type is
        // built for.
        animator.SetFloat(EnemyMotion.Speed, frame.Pace);
        _host.Run(seconds: 0.5f);
        Assert.Equal(EnemyMotion.Walk, animator.CurrentState().Name);
        animator.SetFloat(EnemyMotion.Speed, 0);
        _host.Run(seconds: 0.5f);
        Assert.Equal(EnemyMotion.Idle, animator.CurrentState().Name);

        animator.SetTrigger(EnemyMotion.Attack);
        _host.Step(2);
        Assert.Equal(EnemyMotion.Attack, animator.CurrentState().Name);

        // A blow during the attack neither breaks it off nor plays late, after it.
        animator.SetTrigger(EnemyMotion.Hit);
        // Long enough for the attack to finish and for a remembered hit to show itself: the enemy
        // has to be back in idle with exactly one strike made.
        _host.Run(seconds: 1.2f);
        Assert.Equal(1, strikes);
        Assert.Equal(EnemyMotion.Idle, animator.CurrentState().Name);

        // Goes through the trigger of the shared character action, not the enemy's own hit
        // trigger, and must arrive at the same state.
        animator.SetTrigger(CharacterAnimator.TriggerOf(CharacterAction.TakeDamage));
        _host.Step(2);
        Assert.Equal(EnemyMotion.Hit, animator.CurrentState().Name);
        _host.Run(seconds: 0.8f);
        Assert.Equal(EnemyMotion.Idle, animator.CurrentState().Name);

        // The wind-up goes on into the super attack by itself, which strikes at least once and ends standing.
        animator.SetTrigger(CharacterAnimator.TriggerOf(CharacterAction.SuperAttack));
        _host.Step(2);
        Assert.Equal(EnemyMotion.Charge, animator.CurrentState().Name);
        Assert.Equal(EnemyMotion.ChargeClip, EnemyModels.Clip(type, EnemyMotion.Charge).Name);
        // No further trigger is set from here on, so both moves, from charge to super and from
        // super to idle, must happen by themselves within their limits.
        _host.RunUntil(() => animator.CurrentState().Name == EnemyMotion.Super, seconds: 2);
        _host.RunUntil(() => animator.CurrentState().Name == EnemyMotion.Idle, seconds: 3);
        // The ordinary attack already counted one strike, so more than one means the super attack
        // added its own.
        Assert.True(strikes > 1, $"The super attack of a {type} struck nothing.");

        animator.SetTrigger(EnemyMotion.Die);
        _host.Run(seconds: 2.5f);
        // The pose is noted once the fall is over; the triggers set next must neither change the
        // state nor move the body during another second.
        var lying = body.LocalPosition;
        animator.SetTrigger(EnemyMotion.Hit);
        animator.SetTrigger(EnemyMotion.Attack);
        _host.Run(seconds: 1);
        Assert.Equal(EnemyMotion.Death, animator.CurrentState().Name);
        Assert.InRange(body.LocalPosition.Y, frame.Lying.Y - 0.01f, frame.Lying.Y + 0.01f);
        Assert.Equal(lying, body.LocalPosition);
        var (lowest, depth) = Lowest(enemy);
        Assert.True(depth > -0.12f * frame.Size, $"A dead {type}'s {lowest} sinks to {depth} into the ground.");
        // The limits grow with the enemy's size: at size 2 the lowest corner may be 0.24 below the
        // ground or 0.6 above it. The check before this one repeats the lower limit to name the
        // part that sinks.
        Assert.InRange(depth, -0.12f * frame.Size, 0.3f * frame.Size);

        // Brought back from its pool, it stands idle: nothing set on the dead plays late.
        animator.Play(EnemyMotion.Idle);
        _host.Step(3);
        Assert.Equal(EnemyMotion.Idle, animator.CurrentState().Name);

        // A clip that named a part the enemy lacks would have said so.
        Assert.DoesNotContain(_host.Entries, entry => entry.Message.Contains("does not have"));
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_shooter_lets_fly_from_its_muzzle_out_in_front_of_it(AIEnemyType type)
    {
        var enemy = EnemyModels.Build(type);
        var animator = EnemyModels.Animate(enemy, type);
        var muzzle = EnemyModels.Muzzle(enemy);
        var shots = new List<Vector3>();
        // The position is taken inside the event, because the muzzle moves with the pose and would
        // be elsewhere by the end of the run.
        animator.Listen(EnemyMotion.Strike, () => shots.Add(muzzle.Position));
        Stage.Lasting.Add(enemy);
        _host.Step();

        animator.SetTrigger(EnemyMotion.Attack);
        _host.Run(seconds: 1.2f);

        var shot = Assert.Single(shots);
        var body = enemy.FindNamed(EnemyBones.Body)!.Transform.Position;
        Assert.True(shot.Z > body.Z + 0.2f, $"A {type} shoots from {shot}, behind its body at {body}.");
        Assert.InRange(shot.Y, 0.3f, BoundsOf(enemy).Max.Y);
        // The sideways limit scales with the type's size, keeping the shot near the middle line.
        Assert.InRange(shot.X, -0.7f * EnemyModels.Frame(type).Size, 0.7f * EnemyModels.Frame(type).Size);
    }

    [Theory]
    [InlineData(AIEnemyType.SkeletonSwordsman)]
    [InlineData(AIEnemyType.Dragon)]
    public void A_body_laid_out_fast_lies_at_once_and_a_boss_holds_its_wind_up_as_long_as_it_is_told(
        AIEnemyType type)
    {
        const float Hold = 2.367f;
        var (fast, slow) = (EnemyModels.Build(type), EnemyModels.Build(type));
        // Two figures of one type run side by side, so the speed set on one animator is tested
        // apart from the other's.
        var (quick, boss) = (EnemyModels.Animate(fast, type), EnemyModels.Animate(slow, type));
        Stage.Lasting.Add(fast);
        Stage.Lasting.Add(slow);
        _host.Step();

        quick.SetFloat(EnemyMotion.DeathSpeed, 100);
        quick.SetTrigger(EnemyMotion.Die);
        // Playing a clip at length divided by hold makes it last exactly the hold: a clip of 1
        // second would run at about 0.42 speed.
        boss.SetFloat(EnemyMotion.StartDelaySpeed, EnemyModels.Clip(type, EnemyMotion.Charge).Length / Hold);
        boss.SetTrigger(EnemyMotion.Charge);
        _host.Run(seconds: 0.25f);
        var lying = EnemyModels.Frame(type).Lying.Y;
        Assert.InRange(fast.FindNamed(EnemyBones.Body)!.Transform.LocalPosition.Y, lying - 0.01f, lying + 0.01f);

        // With the 0.25 seconds already run this comes to 2.167, which is 0.2 before the hold
        // ends. The 0.4 that follows leads to 2.567, 0.2 after it, so the change is caught between
        // the two checks.
        _host.Run(seconds: Hold - 0.45f);
        Assert.Equal(EnemyMotion.Charge, boss.CurrentState().Name);
        _host.Run(seconds: 0.4f);
        Assert.Equal(EnemyMotion.Super, boss.CurrentState().Name);
    }

    [Fact]
    public void Only_the_shooters_have_a_muzzle()
    {
        foreach (var type in EnemyModels.Types.Except(EnemyModels.Shooters))
        {
            // Asking a type that does not shoot for its muzzle is an error, not a null result.
            Assert.Throws<ArgumentException>(() => EnemyModels.Muzzle(EnemyModels.Build(type)));
        }
    }
}
