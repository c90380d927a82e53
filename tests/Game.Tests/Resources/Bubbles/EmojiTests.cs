/*
 * Checks the faces that float up over a character: which picture is shown, how it moves and when
 * it is given back. The constructor puts one EmojiFactory on the lasting stage, with a set of two
 * faces, and then calls Load. The tests go through the static Emoji.Create and read the result
 * from the emoji or from the factory's active products.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Resources.Bubbles;

public sealed class EmojiTests : TinyLocation
{
    /// <summary>
    /// Two separate sprites, so that Assert.Same can tell by reference which entry of the set was
    /// picked.
    /// </summary>
    private static readonly UiSprite Heart = UiSprite.Whole(new Engine.Graphics.Texture("Heart", width: 4, height: 4));
    private static readonly UiSprite Grump = UiSprite.Whole(new Engine.Graphics.Texture("Grump", width: 4, height: 4));

    private readonly EmojiFactory _factory;

    public EmojiTests()
    {
        _factory = Stage.Lasting.Add(new SceneObject("Emoji").With(new UiRect())).Add(new EmojiFactory
        {
            Template = new Template<Emoji>(() =>
            {
                var root = new SceneObject("Emoji");
                return root.Add(new Emoji
                {
                    Rect = root.Add(new UiRect()),
                    Image = root.Add(new UiImage()),
                    EmojiSet = [new EmojiSet(EmojiType.Heart, Heart, Positive: true),
                        new EmojiSet(EmojiType.Tss, Grump, Positive: false)],
                });
            }),
        });
        Load();
    }

    [Fact]
    public void An_emoji_rises_its_distance_over_its_time_fading_and_then_goes_back_to_its_pool()
    {
        // Grump is the single entry with Positive false, so this request can match nothing else.
        var emoji = Emoji.Create(positive: false, SpawnAt)!;
        Assert.Same(Grump, emoji.Image.Sprite);
        Host.Run(seconds: 1);
        // After one second the emoji is mid-flight, at height 1 to one decimal and about half
        // faded. By 2.1 seconds it must have left the active products.
        Assert.Equal(1, emoji.WorldPoint.Y, precision: 1);
        Assert.InRange(emoji.Image.Color.A, 0.4f, 0.6f);

        Host.Run(seconds: 1.1f);
        Assert.Empty(_factory.ActiveProducts);
    }

    [Fact]
    public void A_face_without_a_picture_rises_as_the_first_of_the_set()
    {
        // Omg has no entry in the set and falls back to the first one, Heart. Tss does have one,
        // which shows that the fallback is not simply given for each type.
        Assert.Same(Heart, Emoji.Create(EmojiType.Omg, SpawnAt)!.Image.Sprite);
        Assert.Same(Grump, Emoji.Create(EmojiType.Tss, SpawnAt)!.Image.Sprite);
    }
}
