using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Audio.Synthesis;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Showcase;

/// <summary>
/// Opens the upgrade offer when its button is clicked, counting the openings in the preferences and keeping what
/// the offer grants in the save. It lies at the bottom of the back-button stack, so Escape with no screen open
/// leaves the game, as the back button does on a phone.
/// </summary>
public sealed class PopupOpener : Component, IBackButtonHandler
{
    public const string OpenedKey = "Showcase.Opened";

    private static readonly Clip Pop = Synth.Make("pop", new Layer(new Tone
    {
        Wave = Wave.Triangle,
        Frequency = 520,
        EndFrequency = 780,
        Duration = 0.08f,
    }));

    private bool _isOpening;

    public required UiButton OpenButton { get; init; }

    /// <summary>Whether the offer is open, or on its way.</summary>
    public bool IsOpen => _isOpening || UIScreenLayout.FindScreen<UpgradeOfferScreen>().Exists();

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        Application.RequestQuit();
    }

    protected override void OnEnable()
    {
        OpenButton.Clicked += Open;
        ServiceNullableSingleton<IUserInputService>.Instance?.AddBackButtonHandler(this);
    }

    protected override void OnDisable()
    {
        OpenButton.Clicked -= Open;
        ServiceNullableSingleton<IUserInputService>.Instance?.RemoveBackButtonHandler(this);
    }

    private void Open()
    {
        if (IsOpen)
        {
            return;
        }

        _isOpening = true;
        var settings = ShowcaseSettings.Current;
        UpgradeOfferScreen.Show(
            new UpgradeOffer(settings.UpgradeTitle, settings.UpgradePrice),
            Closed,
            shownCallback: screen =>
            {
                _isOpening = false;
                screen.RewardEarned += _ => ShowcaseSave.Instance!.RewardsEarned++;
            });
        Preferences.SetInt(OpenedKey, Preferences.GetInt(OpenedKey) + 1);
        Mixer.Play(Pop);
    }

    private static void Closed(UpgradeOfferResult result)
    {
        if (result == UpgradeOfferResult.Bought)
        {
            ShowcaseSave.Instance!.UpgradesBought++;
        }
    }
}
