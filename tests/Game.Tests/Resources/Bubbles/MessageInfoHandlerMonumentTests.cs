/*
 * Checks what a monument's info handler tells the player and when it keeps quiet. The test builds
 * a bubble factory, a zone with its own storage and canvas, and a handler tied to that zone by
 * reference. It reads the handler's data directly, then starts an interaction by hand and looks in
 * the factory for a bubble.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Tests.Resources.Production;

namespace Quillmoor.Game.Tests.Resources.Bubbles;

public sealed class MessageInfoHandlerMonumentTests : ProductionRun
{
    [Fact]
    public void A_monument_tells_its_boost_as_far_as_the_settings_have_it_and_only_once_it_is_bought()
    {
        // The factory has to stand here with a Base template, so that an empty list at the end
        // means no bubble was asked for, not that none could be made.
        var factory = Stage.Lasting.Add(new SceneObject("Bubbles").With(new UiRect())).Add(new MessageInfoFactory
        {
            Templates = [BubbleTemplate.Info(MessageInfoType.Base)],
        });
        // The receiver, its storage and the EntityId share one holder, and the product id and the
        // entity id are the same string.
        var holder = Stage.Lasting.Add(new SceneObject("Quarry statue zone"));
        var zone = holder.Add(new LimitedResourceReceiver
        {
            ProductId = "Monument_StoneMining",
            ResourceStorage = holder.Add(new ResourceStorage
            {
                EnityId = holder.Add(new EntityId { Id = "Monument_StoneMining" }),
            }),
            Canvas = holder.AddChild(UiCanvas.CreateWorld("Canvas", new Vector2(400, 200))).Require<UiCanvas>(),
        });
        var monument = Stage.Lasting.Add(new SceneObject("Quarry statue")).Add(new MessageInfoHandlerMonument
        {
            MonumentType = MonumentType.StoneMining,
            LimitedResourceReceiver = zone,
        });

        var data = monument.MessageInfoData;
        Assert.Equal(("monument_stone_mining_name", "boost_stone_mine_bonus_description"),
            (data.NameKey, data.DescriptionKey));
        Assert.Null(data.Icon);
        // Healing yields an empty name key, not null or an exception, even for a handler with no
        // zone that was never put on a stage.
        Assert.Equal("", new MessageInfoHandlerMonument { MonumentType = MonumentType.Healing }.MessageInfoData.NameKey);

        // Nothing above pays for the monument, so a collector coming up to it raises no bubble.
        monument.OnBeginInteraction(Collector());
        Assert.Empty(factory.ActiveProducts);
    }
}
