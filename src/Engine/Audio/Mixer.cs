namespace Quillmoor.Engine.Audio;

/// <summary>
/// The game's software mixer: a tree of groups under "Master", named parameters for their volumes and cutoffs,
/// snapshots that glide many parameters at once, ducking, and a limiter on the output. A device pulls the mix with
/// <see cref="Render"/> from its own thread; with no device the frame loop pulls it, so playback still advances.
/// </summary>
public static partial class Mixer
{
    public const string MasterVolume = "MasterVolume";

    // Everything the audio thread reads is changed only under this lock, and held only briefly.
    private static readonly Lock Sync = new();
    private static readonly List<MixerGroup> Groups = [];
    private static readonly Dictionary<string, MixerParameter> Parameters = [];
    private static readonly List<MixerParameter> ParameterList = [];
    private static readonly Dictionary<string, (MixerParameter Parameter, float Value)[]> Snapshots = [];
    private static readonly List<Ducking> Duckings = [];

    static Mixer()
    {
        Master = NewMaster();
        Statics.OnReset(() =>
        {
            lock (Sync)
            {
                StopEverything();
                Groups.Clear();
                Parameters.Clear();
                ParameterList.Clear();
                Snapshots.Clear();
                Duckings.Clear();
                Master = NewMaster();
                IsDeviceAttached = false;
                ResetRendering();
            }
        });
    }

    /// <summary>The root group, whose volume is the parameter "MasterVolume".</summary>
    public static MixerGroup Master { get; private set; }

    /// <summary>Whether an audio device pulls the mix; when not, the frame loop does.</summary>
    public static bool IsDeviceAttached { get; set; }

    /// <summary>
    /// Adds a group under the one its path names (the parent must exist), exposing its volume in decibels and its
    /// low-pass cutoff in hertz under the parameter names given.
    /// </summary>
    public static MixerGroup AddGroup(string path, string? volumeParameter = null, string? cutoffParameter = null)
    {
        var split = path.LastIndexOf('/');
        var parent = split < 0 ? throw new ArgumentException($"'{path}' does not name a parent group.")
            : Group(path[..split]);
        var name = path[(split + 1)..];
        lock (Sync)
        {
            if (Find(path) is not null)
            {
                throw new ArgumentException($"There is already a group '{path}'.");
            }

            var group = new MixerGroup(name, parent);
            Groups.Add(group);
            Expose(volumeParameter, group, isCutoff: false);
            Expose(cutoffParameter, group, isCutoff: true);
            return group;
        }
    }

    /// <summary>The group at a path such as "Master/Music", or null.</summary>
    public static MixerGroup? Find(string path)
    {
        foreach (var group in Groups)
        {
            if (group.Path == path)
            {
                return group;
            }
        }

        return null;
    }

    /// <exception cref="ArgumentException">No group has that path.</exception>
    public static MixerGroup Group(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no mixer group '{path}'.");

    public static bool HasParameter(string name) => Parameters.ContainsKey(name);

    /// <summary>Sets a parameter at once, ending any snapshot's glide of it.</summary>
    public static void SetParameter(string name, float value)
    {
        lock (Sync)
        {
            Parameter(name).Set(value);
        }
    }

    public static float GetParameter(string name)
    {
        lock (Sync)
        {
            return Parameter(name).Value;
        }
    }

    /// <summary>Names a set of parameter values, to glide to later.</summary>
    public static void AddSnapshot(string name, params ReadOnlySpan<(string Parameter, float Value)> values)
    {
        var settings = new (MixerParameter, float)[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            settings[i] = (Parameter(values[i].Parameter), values[i].Value);
        }

        lock (Sync)
        {
            Snapshots[name] = settings;
        }
    }

    /// <summary>Glides every parameter of a snapshot to its value over so many seconds of sound.</summary>
    public static void TransitionTo(string snapshot, float seconds)
    {
        lock (Sync)
        {
            var settings = Snapshots.GetValueOrDefault(snapshot)
                ?? throw new ArgumentException($"There is no snapshot '{snapshot}'.");
            foreach (var (parameter, value) in settings)
            {
                parameter.GlideTo(value, seconds);
            }
        }
    }

    /// <summary>
    /// Lowers the target group by so many decibels while the trigger group sounds louder than the threshold,
    /// easing down over the attack and back over the release, in seconds.
    /// </summary>
    public static void Duck(string target, string trigger, float decibels, float attack = 0.05f,
        float release = 0.4f, float threshold = -40)
    {
        var ducking = new Ducking(Group(target), Group(trigger), decibels, attack, release, threshold);
        lock (Sync)
        {
            Duckings.Add(ducking);
        }
    }

    private static MixerParameter Parameter(string name) =>
        Parameters.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no mixer parameter '{name}'.");

    private static void Expose(string? name, MixerGroup group, bool isCutoff)
    {
        if (name is null)
        {
            return;
        }

        var parameter = new MixerParameter(name, group, isCutoff);
        if (!Parameters.TryAdd(name, parameter))
        {
            throw new ArgumentException($"There is already a mixer parameter '{name}'.");
        }

        ParameterList.Add(parameter);
    }

    private static MixerGroup NewMaster()
    {
        var master = new MixerGroup("Master", parent: null);
        Groups.Add(master);
        Expose(MasterVolume, master, isCutoff: false);
        return master;
    }
}
