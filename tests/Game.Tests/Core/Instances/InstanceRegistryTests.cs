/*
 * Checks the registries that track enabled components by class and, for Kennel, by key as well.
 * The tests add components to the lasting scene, switch or destroy them, and compare what
 * GetInstances and GetInstance return. Listed copies a registry into a list for comparison. The
 * registries are static, so creating a new host has to empty them.
 */
namespace Quillmoor.Game.Tests.Core.Instances;

public sealed class InstanceRegistryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Enabled_instances_are_listed_once_in_enable_order_and_apart_per_class()
    {
        // The third beacon is created but not yet on the stage, so it must be missing from the
        // first listing.
        Beacon[] beacons = [Stage.Lasting.Add(new Beacon()), Stage.Lasting.Add(new Beacon()), new()];
        var buoy = Stage.Lasting.Add(new Buoy());
        Assert.Equal(beacons[..2], Listed(Beacon.GetInstances()));

        beacons[0].Enabled = false;
        Stage.Lasting.Add(beacons[2]);
        Assert.Equal([beacons[1], beacons[2]], Listed(Beacon.GetInstances()));

        // Covers three ways to change the list: enabling again, deactivating the scene object and
        // destroying it. The step lets the destruction take effect.
        beacons[0].Enabled = true;
        beacons[1].SceneObject.Active = false;
        beacons[2].SceneObject.Destroy();
        _host.Step();

        Assert.Equal([beacons[0]], Listed(Beacon.GetInstances()));
        Assert.Equal([buoy], Listed(Buoy.GetInstances()));
    }

    [Fact]
    public void A_key_finds_the_instance_enabled_last_and_falls_back_when_that_one_goes()
    {
        var early = Stage.Lasting.Add(new Kennel("dog"));
        var late = Stage.Lasting.Add(new Kennel("dog"));
        var cat = Stage.Lasting.Add(new Kennel("cat"));
        Assert.Same(late, Kennel.GetInstance("dog"));

        early.Enabled = false;
        Assert.Same(late, Kennel.GetInstance("dog"));

        early.Enabled = true;
        late.Enabled = false;
        Assert.Same(early, Kennel.GetInstance("dog"));
        // Enabling again puts an instance at the end, so early now follows cat although it was
        // created first.
        Assert.Equal([cat, early], Listed(Kennel.GetInstances()));

        early.Enabled = false;
        Assert.Null(Kennel.GetInstance("dog"));
        Assert.Same(cat, Kennel.GetInstance("cat"));
    }

    [Fact]
    public void A_new_run_starts_with_empty_registries()
    {
        Stage.Lasting.Add(new Beacon());
        Stage.Lasting.Add(new Kennel("dog"));

        // Created while the first host still exists, so the registries must be emptied by starting
        // a run and not by disposing the old one.
        using var next = new HeadlessHost();

        Assert.Empty(Listed(Beacon.GetInstances()));
        Assert.Null(Kennel.GetInstance("dog"));
    }

    private static List<T> Listed<T>(Registry<T> registry)
        where T : class
    {
        var listed = new List<T>();
        foreach (var item in registry)
        {
            listed.Add(item);
        }

        return listed;
    }
}
