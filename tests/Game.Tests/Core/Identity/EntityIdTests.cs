/*
 * Checks small value and identity types: ids built from a name and an index, the trigger bound's
 * scale, a palette colour and a range.
 */
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Values;

namespace Quillmoor.Game.Tests.Core.Identity;

public sealed class EntityIdTests
{
    [Fact]
    public void Changing_an_id_replaces_it_with_the_given_one_and_the_index()
    {
        var entity = new SceneObject("spawn").Add(new EntityId { Id = "slime" });

        Assert.Equal("slime-3", entity.ChangeId("slime", 3));
        // The new id is built from the argument, not from the current id, so a second change gives
        // slime-12 and not slime-3-12.
        Assert.Equal("slime-12", entity.ChangeId("slime", 12));
        Assert.Equal("slime-12", entity.Id);
    }

    [Fact]
    public void A_trigger_bound_scales_a_unit_ball_to_the_radius_and_beige_is_the_game_beige()
    {
        var bound = new SceneObject("reach").Add(new TriggerBound());

        bound.SetRadius(1.5f);

        // A unit ball has diameter 1, so radius 1.5 needs scale 3 on each axis.
        Assert.Equal(new Vector3(3), bound.Transform.LocalScale);
        Assert.Equal(new Color(R: 0.969f, G: 0.906f, B: 0.847f, A: 1), Palette.Beige);
        Assert.Equal((1f, 2f), (new MinMax(Min: 1, Max: 2).Min, new MinMax(Min: 1, Max: 2).Max));
    }
}
