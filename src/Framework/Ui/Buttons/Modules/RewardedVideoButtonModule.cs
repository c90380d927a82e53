/*
 * Availability lives in one flag: the poll routine writes it, and UpdateView copies it to the
 * button and the two views. Enabling subscribes to the button's click and starts the poll;
 * disabling undoes both. A click on an available video stops the poll, announces the start and
 * hands the placement to the ads service. Its callback starts the poll again and then raises both
 * completion events.
 */
using Corvane.Ioc;
using PlumoTools.Data;

namespace PlumoTools.Ui.Buttons.Modules;

/// <summary>
/// Makes its button show a rewarded video: it can be pressed only while one is available, which it asks twice a
/// second of real time, and it reports how the video ended. Whoever grants the reward grants it only when watched.
/// </summary>
public class RewardedVideoButtonModule : ComponentModule<PlumoButton>
{
    public const float StatusUpdaterInterval = 0.5f;

    private bool _isAdsAvailable;
    private string _adsPlacement = "";
    private Routine? _adsStatusUpdaterRoutine;

    public event Action<RewardedVideoButtonModule>? AdsImpressionStarting;

    public event Action<RewardedVideoButtonModule, IAdsImpressionResult>? AdImpressionCompleted;

    public event Action<RewardedVideoButtonModule, bool>? AdImpressionComplete;

    /// <summary>Shown while no video is available.</summary>
    public SceneObject? AdsLoadingView { get; init; }

    /// <summary>Shown while one is.</summary>
    public SceneObject? AdsReadyView { get; init; }

    public PlumoButton? Button => MainComponent;

    public bool IsAdsAvailable => _isAdsAvailable;

    /// <summary>The rewarded placement; a new one asks again at once when a poll runs.</summary>
    public string AdsPlacement
    {
        get => _adsPlacement;
        set
        {
            if (_adsPlacement != value)
            {
                _adsPlacement = value;
                // Poll asks before its first wait, so a restart spares the new placement what is
                // left of the old half second. With no poll running, as during a video, the value
                // is only stored for the next one.
                RestartPoll();
            }
        }
    }

    public virtual void UpdateView()
    {
        if (Button is { } button)
        {
            button.Interactable = _isAdsAvailable;
        }

        AdsReadyView?.Active = _isAdsAvailable;
        AdsLoadingView?.Active = !_isAdsAvailable;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Button is { } button)
        {
            button.Clicked += OnButtonClicked;
        }

        StartPoll();
        // Needed because the poll redraws only on a change: if the flag is false and stays false,
        // nothing else would set the button and views.
        UpdateView();
    }

    protected override void OnDisable()
    {
        if (Button is { } button)
        {
            button.Clicked -= OnButtonClicked;
        }

        StopPoll();
    }

    protected virtual void OnButtonClicked()
    {
        // UpdateView can be overridden, so the button's own state is not relied on to keep clicks
        // out.
        if (!_isAdsAvailable)
        {
            return;
        }

        StopPoll();
        OnAdsImpressionStarting();
        ServiceNullableSingleton<IAdsService>.Instance?.ShowRewardedVideo(_adsPlacement, result =>
        {
            StartPoll();
            OnAdImpressionComplete(result);
        });
    }

    protected virtual void OnAdsImpressionStarting() => Log.Guard(AdsImpressionStarting, this);

    protected virtual void OnAdImpressionComplete(IAdsImpressionResult result)
    {
        AdImpressionCompleted?.Invoke(this, result);
        AdImpressionComplete?.Invoke(this, result.IsWatched);
    }

    private void StartPoll()
    {
        // The video's callback may come after the module is destroyed, when no routine may start;
        // the second test keeps a single poll running.
        if (IsAlive && _adsStatusUpdaterRoutine is not { IsRunning: true })
        {
            _adsStatusUpdaterRoutine = Run(Poll());
        }
    }

    private void StopPoll()
    {
        _adsStatusUpdaterRoutine?.Stop();
        _adsStatusUpdaterRoutine = null;
    }

    private void RestartPoll()
    {
        if (_adsStatusUpdaterRoutine is { IsRunning: true })
        {
            StopPoll();
            StartPoll();
        }
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            var previous = _isAdsAvailable;
            if (ServiceNullableSingleton<IAdsService>.Instance is { } ads)
            {
                _isAdsAvailable = ads.IsRewardedVideoAvailable(_adsPlacement);
                // Only a flip redraws, so a steady answer leaves the button and views alone. The
                // flag is set first because UpdateView reads it.
                if (_isAdsAvailable != previous)
                {
                    UpdateView();
                }
            }
            else
            {
                // Having no ads service counts as having no video.
                _isAdsAvailable = false;
                if (previous)
                {
                    UpdateView();
                }
            }

            yield return Wait.RealSeconds(StatusUpdaterInterval);
        }
    }
}
