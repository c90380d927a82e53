/*
 * Checks that a host run can load a scene before launch and that it copes with one that is already
 * loaded. The constructor runs before each test and leaves Boot as the single loaded scene.
 */
using Corvane;

namespace Quillmoor.Foundation.Tests.Host;

public sealed class SceneLoadTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SceneLoadTests()
    {
        Stage.Register("Boot", scene => scene.Add("boot"));
        Stage.Register("Island", scene => scene.Add("beach"));
        Stage.Load("Boot");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_scene_loads_beside_the_boot_scene_before_launch()
    {
        // Scene names are copied inside the launch action, so the list shows what was loaded at
        // that moment.
        var seen = new List<string>();
        AppHost.CreateDefault().LoadScene("Island").Run(
            initialize: null,
            launch: _ => seen.AddRange(Stage.Loaded.Select(scene => scene.Name)));

        _host.RunUntil(() => seen.Count > 0);

        Assert.Equal(["Boot", "Island"], seen);
    }

    [Fact]
    public void A_scene_already_loaded_is_not_loaded_again_and_the_run_goes_on()
    {
        var warnings = new List<string>();
        // Collects every log message, so the comparison below also fails on any additional entry.
        Log.Written += entry => warnings.Add(entry.Message);
        var launched = false;

        AppHost.CreateDefault().LoadScene("Boot", force: true).Run(initialize: null, launch: _ => launched = true);
        _host.RunUntil(() => launched);

        Assert.Equal(["Scene 'Boot' is already loaded."], warnings);
        Assert.Single(Stage.Loaded);
    }
}
