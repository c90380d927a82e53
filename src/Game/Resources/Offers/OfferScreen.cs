using System.Globalization;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// The offer of a golden tool: for a video watched to its end, every hit of the axe or pickaxe fells at once for a
/// while. It shows the golden tool turning and the boost's time, and answers only whether the offer was taken.
/// </summary>
public sealed partial class OfferScreen : PopupScreen<OfferScreen, OfferScreen.Parameters, OfferScreen.Result>,
    IGameplayScreen
{
    public const string AxeTitleKey = "golden_axe_name_key";
    public const string PickaxeTitleKey = "golden_pickaxe_name_key";

    private static readonly Result Declined = new() { OfferTaken = false };
    private static readonly Result Taken = new() { OfferTaken = true };

    private readonly List<OfferScreenContainer> _offerViews = [];
    private readonly Func<CultureInfo, string, string> _formatTime;
    private Parameters _parameters = new();
    private Transform? _model;

    public OfferScreen() => _formatTime = FormatTime;

    public required LocalizedTextModule Title { get; init; }

    public required LocalizedTextModule TimeText { get; init; }

    public required RewardedVideoButtonModule GetButton { get; init; }

    /// <summary>The parent of the tool views.</summary>
    public required Transform Rotator { get; init; }

    public Vector3 RotationAxis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees a second the shown tool turns, in real time.</summary>
    public float RotationAngularSpeed { get; init; } = 45;

    public Parameters Offer => _parameters;

    /// <summary>The model turning now; none when no view carries the offered tool.</summary>
    public Transform? Model => _model;

    void IGameplayScreen.Close() => ClosePopup(Declined);

    protected override void OnCreate()
    {
        _offerViews.AddRange(Rotator.SceneObject.FindAllBelow<OfferScreenContainer>(includeInactive: true));
        GetButton.AdsPlacement = AdPlacements.GetOffer;
        GetButton.AdImpressionCompleted += (_, result) =>
        {
            if (result.IsWatched)
            {
                ClosePopup(Taken);
            }
        };
    }

    protected override void OnLoaded(Parameters parameters)
    {
        _parameters = parameters;
        _model = null;
        foreach (var view in _offerViews)
        {
            var shown = view.UpgradeType == parameters.Type;
            view.SceneObject.Active = shown;
            if (shown)
            {
                _model = view.HolderTransform;
            }
        }

        Title.SetKey(parameters.Type == UpgradeType.Pickaxe ? PickaxeTitleKey : AxeTitleKey);
        TimeText.Formatter = _formatTime;
        TimeText.UpdateView(force: true);
        AnalyticsHelper.TrackRewardedVideoOffer(GetButton);
        base.OnLoaded(parameters);
    }

    protected override void OnFrame()
    {
        if (_model.Exists())
        {
            var radians = RotationAngularSpeed * Clock.RealDelta * MathF.PI / 180;
            _model.LocalRotation *= Quaternion.CreateFromAxisAngle(RotationAxis, radians);
        }
    }

    protected override void OnCloseRequested() => ClosePopup(Declined);

    // A remote text with a stray brace is shown as it came rather than breaking the screen.
    private string FormatTime(CultureInfo culture, string text)
    {
        try
        {
            return string.Format(culture, text, _parameters.Time);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
