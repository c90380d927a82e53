namespace Quillmoor.Game.Resources.Pickups;

/// <summary>The kinds of pickup that stand for something other than a resource, such as a pack of home parts.</summary>
public enum FakeResourceType
{
    HomeProductPack = 0,
}
