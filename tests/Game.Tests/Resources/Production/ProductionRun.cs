using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Tests.Resources.Production;

/// <summary>
/// A headless run whose settings sell wood at 1 for 2 money and dig stone at 12 a minute and make planks at 12 a
/// minute, with a player collector whose bag holds 100, and a stone-mining monument without a picture.
/// </summary>
public abstract class ProductionRun : IDisposable
{
    protected const string Bag = ResourceStorage.PlayerStorageName;

    protected ProductionRun()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Settings = new GameSettings
        {
            ResourceExchanges = [new GameSettings.ResourceExchangeRate { Type = ResourceType.Wood, Count = 1, Price = 2 }],
            ProductBoosts =
            [
                new GameSettings.ProductBoost
                {
                    Type = MonumentType.StoneMining,
                    NameKey = "monument_stone_mining_name",
                    DescriptionKey = "boost_stone_mine_bonus_description",
                },
            ],
            // The statue's price, so that its zone is not taken as paid before anything is paid in.
            PriceDescriptors =
            [
                new GameSettings.ProductEconomyDescriptor
                {
                    Id = "Monument_StoneMining",
                    Price = [GameSettings.ResourceSet.Create(ResourceType.Stone, 10)],
                },
            ],
            ResourceMineRecords =
            [
                new GameSettings.ResourceMineSettings { ResourceType = ResourceType.Stone, ResourcesPerMinute = 12 },
                new GameSettings.ResourceMineSettings { ResourceType = ResourceType.WoodenPlank, ResourcesPerMinute = 12 },
            ],
        };
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ResourceStorage Storage(SceneObject holder, string id) =>
        holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = id }) });

    protected static ResourceCollector Collector(string storage = Bag)
    {
        Save.SetResourcesLimit(storage, 100);
        var holder = Stage.Lasting.Add(new SceneObject("Collector"));
        return holder.Add(new ResourceCollector { ResourceStorage = Storage(holder, storage) });
    }
}
