using Quillmoor.Content.Screens;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Showcase;

/// <summary>
/// Opens the upgrade popup when its button is clicked, counting the openings in the preferences. Escape closes
/// the popup, or leaves the game when none is open, as the back button does on a phone.
/// </summary>
public sealed class PopupOpener : Component
{
    public const string OpenedKey = "Showcase.Opened";

    private static readonly Clip Pop = Synth.Make("pop", new Layer(new Tone
    {
        Wave = Wave.Triangle,
        Frequency = 520,
        EndFrequency = 780,
        Duration = 0.08f,
    }));

    private SceneObject? _popup;

    public required UiButton OpenButton { get; init; }

    public bool IsOpen => _popup is { IsAlive: true };

    protected override void OnEnable()
    {
        OpenButton.Clicked += Open;
        InputFrame.Back += Back;
    }

    protected override void OnDisable()
    {
        OpenButton.Clicked -= Open;
        InputFrame.Back -= Back;
    }

    private void Open()
    {
        if (IsOpen)
        {
            return;
        }

        _popup = SceneObject.Scene!.Add(UpgradePopup.Build());
        Preferences.SetInt(OpenedKey, Preferences.GetInt(OpenedKey) + 1);
        Mixer.Play(Pop);
    }

    private void Back()
    {
        if (IsOpen)
        {
            _popup!.Destroy();
        }
        else
        {
            Application.RequestQuit();
        }
    }
}
