/*
 * Checks the loader that keeps one location scene loaded at a time. The constructor registers
 * three small scenes, one of them with a session, and preloads the save data. Tests start a load
 * or unload, and Run steps the host until loader and stage have finished. Called notes the name of
 * each scene handed to the callback, so _calls shows which loads completed and in what order.
 */
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Game.Tests.Core.Flow;

public sealed class SceneLevelLoaderTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneLevelLoader _loader = new();
    private readonly List<string> _calls = [];

    public SceneLevelLoaderTests()
    {
        Stage.Register(GameSaveData.LevelName, scene => scene.Add(new SceneObject("Session").With(new GameSession())));
        Stage.Register("Bare", scene => scene.Add("Rock"));
        Stage.Register("Screen", scene => scene.Add("Panel"));
        GameSaveData.Preload();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_load_or_unload_while_another_is_under_way_is_refused_and_the_first_goes_on()
    {
        _loader.Load(GameSaveData.LevelName, Called);

        // The refusal is thrown by the call itself, before a frame passes. _calls later holds just
        // "Level", so the refused calls never invoke their callbacks.
        var load = Assert.Throws<InvalidOperationException>(() => _loader.Load("Bare", Called));
        var unload = Assert.Throws<InvalidOperationException>(() => _loader.Unload(() => _calls.Add("unloaded")));

        Assert.Equal("Failed load scene 'Bare' because another async operation not completed.", load.Message);
        Assert.Equal("Failed unload scene because another async operation not completed.", unload.Message);
        _host.RunUntil(() => _loader.CurrentState == SceneLevelLoader.State.Ready);
        Assert.Equal(["Level"], _calls);
        Assert.NotNull(_loader.CurrentSession);
    }

    [Fact]
    public void Loading_another_scene_unloads_the_first_and_a_scene_without_a_session_leaves_none()
    {
        Run(() => _loader.Load(GameSaveData.LevelName, Called));

        // Screens that others load meanwhile neither finish the load nor count as the location.
        Stage.Load("Screen");
        // Takes the overload with loadAsync off; the outcome must match an ordinary load, with the
        // previous location unloaded and "Screen" left alone.
        Run(() => _loader.Load("Bare", loadAsync: false, Called));

        Assert.Equal(["Level", "Bare"], _calls);
        Assert.Null(_loader.CurrentSession);
        Assert.Equal(["Screen", "Bare"], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void The_scene_already_loaded_is_not_loaded_again_nor_called_back_for()
    {
        Run(() => _loader.Load(GameSaveData.LevelName, Called));
        var scene = _loader.Scene;

        _loader.Load(GameSaveData.LevelName, Called);
        // A few frames give a late callback the chance to show up before its absence is asserted.
        _host.Step(frames: 3);

        Assert.Equal(["Level"], _calls);
        Assert.Same(scene, _loader.Scene);
    }

    [Fact]
    public void Unloading_with_nothing_loaded_calls_back_at_once()
    {
        // No host step follows, so the callback has to run inside the call.
        _loader.Unload(() => _calls.Add("unloaded"));

        Assert.Equal(["unloaded"], _calls);
        Assert.Equal(SceneLevelLoader.State.Ready, _loader.CurrentState);
    }

    [Theory]
    [InlineData("Levels/Level")]
    [InlineData("level")]
    [InlineData("")]
    [InlineData(null)]
    public void A_name_that_no_scene_has_loads_the_home_island_and_says_so(string? name)
    {
        // Names are matched exactly, so a path or a different letter case finds nothing. The
        // callback receives the scene really loaded, "Level", while the log entry quotes the
        // requested name; null is interpolated as nothing between the quotes.
        Run(() => _loader.Load(name!, Called));

        Assert.Equal(["Level"], _calls);
        var said = $"There is no scene '{name}'; 'Level' is loaded instead.";
        Assert.Contains(_host.Entries, entry => entry.Message == said);
    }

    private void Called(Scene scene) => _calls.Add(scene.Name);

    private void Run(Action start)
    {
        start();
        // Waiting for the stage as well keeps assertions on Stage.Loaded from seeing a scene still
        // on its way in or out.
        _host.RunUntil(() => _loader.CurrentState == SceneLevelLoader.State.Ready && !Stage.IsBusy);
    }
}
