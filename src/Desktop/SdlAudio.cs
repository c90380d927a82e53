using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmoor.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop;

/// <summary>
/// The sound card, fed by the mixer at 48 kHz in stereo floats from the device's own thread. Paused, the device
/// stops pulling, so the game falls silent and its sounds wait. Where there is no device the game plays on unheard.
/// </summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    public const int SampleRate = Clip.SampleRate;
    public const int Channels = 2;

    private static float[] _samples = new float[4096];

    private readonly SDL_AudioStream* _stream;

    private SdlAudio(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default device, or gives null when there is none.</summary>
    public static SdlAudio? TryOpen()
    {
        QuietAlsa.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return null;
        }

        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, IntPtr.Zero);
        if (stream is null)
        {
            Log.Warning($"No sound device: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        Mixer.IsDeviceAttached = true;
        return new SdlAudio(stream);
    }

    /// <summary>Stops the device while the game is paused, so that it falls silent at once.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
        {
            SDL_PauseAudioStreamDevice(_stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        Mixer.IsDeviceAttached = false;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var count = wantedBytes / sizeof(float);
        if (count <= 0)
        {
            return;
        }

        if (_samples.Length < count)
        {
            _samples = new float[count];
        }

        var samples = _samples.AsSpan(0, count);
        try
        {
            Mixer.Render(samples);
        }
        catch (Exception exception)
        {
            samples.Clear();
            Log.Exception(exception);
        }

        fixed (float* start = samples)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)start, count * sizeof(float));
        }
    }
}
