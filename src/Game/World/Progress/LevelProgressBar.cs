using System.Globalization;
using PlumoTools.Data;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.World.Progress;

/// <summary>
/// The HUD's experience bar: the level, a counter and two fills. New experience sends a lead fill ahead, a burst of
/// sparks from the hero into the bar, counts the counter up and lets the main fill follow; a completed level
/// flashes the bar and moves it on to the next.
/// </summary>
public sealed class LevelProgressBar : Component
{
    public const int SparkCount = 10;

    private const float LeadTime = 0.7f;
    private const float FillTime = 0.6f;
    private const float CountTime = 0.3f;
    private const float FlourishTime = 0.4f;
    private const float FlourishScale = 1.1f;
    private const float SparksBelowLine = 10;

    private readonly Action<int> _xpUpdated;
    private GameSaveData? _listened;
    private int _xp;
    private int _nextXP;
    private int _currentXPText;
    private Tween _progressTween;
    private Tween _textProgressTween;

    public LevelProgressBar() => _xpUpdated = UpdateXP;

    public required UiText LevelCounter { get; init; }

    public required ProgressBarFillImage XpProgress { get; init; }

    /// <summary>The lead fill under the main one, shown only while the bar moves.</summary>
    public required ProgressBarFillImage XpProgressTemp { get; init; }

    /// <summary>The highlight of a completed level.</summary>
    public UiGroup? Overlay { get; init; }

    public LevelProgressVFX? XpVfx { get; init; }

    public required UiText XpCounter { get; init; }

    /// <summary>Where the sparks come from; the hero when not given.</summary>
    public Transform? SparkSource { get; set; }

    /// <summary>The experience total that the bar stands for.</summary>
    public int Xp => _xp;

    /// <summary>The total at which the level shown ends.</summary>
    public int NextXP => _nextXP;

    public float Progress
    {
        get => XpProgress.FillAmount;
        set => XpProgress.FillAmount = value;
    }

    /// <summary>Writes the counter as the total so far out of the level's end, never the first above the second.</summary>
    public int TextProgress
    {
        get => _currentXPText;
        set
        {
            _currentXPText = value;
            XpCounter.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Math.Min(value, _nextXP), _nextXP);
        }
    }

    private static GameSettings? Settings => GameSettings.Instance;

    /// <summary>The save once it has been read; asking must not read it before the game does.</summary>
    private static GameSaveData? CurrentSave => PlumoGameSaveData.Instance as GameSaveData;

    public void UpdateXP(int value) => UpdateXP(value, animated: true);

    public void UpdateXP(int value, bool animated)
    {
        Tween.Kill(XpProgressTemp);
        if (!animated)
        {
            _xp = value;
            ShowLevel(LevelFor(_xp));
            UpdateAnimatedTextProgress(_xp, isAnimated: false, CountTime);
            XpProgress.FillAmount = FillAmountByXP(value);
            return;
        }

        if (_xp == value)
        {
            return;
        }

        var oldLevel = LevelFor(_xp);
        var newLevel = LevelFor(value);
        ShowLevel(oldLevel);
        _xp = value;
        XpProgressTemp.FillAmount = MathF.Max(XpProgress.FillAmount, XpProgressTemp.FillAmount);
        XpProgressTemp.SceneObject.Active = true;
        var end = newLevel > oldLevel ? 1 : FillAmountByXP(value);
        var sequence = Tween.Sequence().WithId(this);
        sequence.Append(XpProgressTemp.TweenFillAmount(end, LeadTime).WithEase(Ease.InOutCubic).WithId(XpProgressTemp));
        if (Sparks(end) is { } sparks)
        {
            sequence.Append(sparks);
        }

        sequence.AppendCallback(() => UpdateAnimatedTextProgress(_xp, isAnimated: true, CountTime))
            .Append(XpProgress.TweenFillAmount(end, FillTime).WithEase(Ease.InOutCubic))
            .AppendCallback(() => XpProgressTemp.SceneObject.Active = false);
        if (newLevel > oldLevel)
        {
            AppendFlourish(sequence);
        }
    }

    /// <summary>The share of its level that a total has filled.</summary>
    public float FillAmountByXP(int xp)
    {
        var level = LevelFor(xp);
        var from = XpFor(level - 1);
        var span = XpFor(level) - from;
        return span <= 0 ? 0 : (float)(xp - from) / span;
    }

    public void UpdateTextProgress(bool animated) => UpdateAnimatedTextProgress(_xp, animated, CountTime);

    public void UpdateAnimatedTextProgress(int value, bool isAnimated, float duration)
    {
        _textProgressTween.Kill();
        if (!isAnimated)
        {
            TextProgress = value;
            return;
        }

        _textProgressTween = Tween.To(() => TextProgress, text => TextProgress = text, value, duration)
            .OnComplete(() => TextProgress = value);
    }

    public void UpdateAnimatedProgress(float value, bool isAnimated, float duration)
    {
        _progressTween.Kill();
        if (!isAnimated)
        {
            Progress = value;
            return;
        }

        _progressTween = Tween.To(() => Progress, fill => Progress = fill, value, duration)
            .OnComplete(() => Progress = value);
    }

    protected override void OnCreate()
    {
        XpProgressTemp.SceneObject.Active = false;
        Overlay?.SceneObject.Active = false;
        UpdateXP(CurrentSave?.XP ?? 0, animated: false);
    }

    protected override void OnEnable() => Listen();

    /// <summary>
    /// The HUD stands before the save is read, and a new save may replace the old: the bar follows whichever save
    /// is current, taking its total at once when it changes.
    /// </summary>
    protected override void OnFrame()
    {
        if (CurrentSave != _listened)
        {
            Listen();
            UpdateXP(_listened?.XP ?? 0, animated: false);
        }
    }

    protected override void OnDisable()
    {
        _listened?.XPUpdated -= _xpUpdated;
        _listened = null;
    }

    private void Listen()
    {
        _listened?.XPUpdated -= _xpUpdated;
        _listened = CurrentSave;
        _listened?.XPUpdated += _xpUpdated;
    }

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        Tween.Kill(XpProgressTemp);
        _textProgressTween.Kill();
        _progressTween.Kill();
    }

    /// <summary>
    /// The flash of a completed level, then the switch to the level of the total that the bar stands for now: an
    /// update that came while this one played has moved that total on, and its fill must not be overwritten.
    /// </summary>
    private void AppendFlourish(Sequence sequence)
    {
        sequence.AppendCallback(() => Flash(alpha: 1, FlourishScale))
            .AppendInterval(FlourishTime)
            .AppendCallback(() =>
            {
                XpProgressTemp.FillAmount = 0;
                XpProgress.FillAmount = FillAmountByXP(_xp);
                ShowLevel(LevelFor(_xp));
                UpdateAnimatedTextProgress(_xp, isAnimated: false, CountTime);
            })
            .AppendCallback(() => Flash(alpha: 0, scale: 1))
            .AppendInterval(FlourishTime)
            .AppendCallback(() => Overlay?.SceneObject.Active = false);
    }

    private void Flash(float alpha, float scale)
    {
        if (Overlay is { } overlay)
        {
            if (alpha > 0)
            {
                overlay.Alpha = 0;
                overlay.SceneObject.Active = true;
            }

            Tween.To(overlay, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, FlourishTime)
                .WithEase(Ease.InBack).WithId(this);
        }

        Transform.ScaleTo(scale, FlourishTime).WithEase(Ease.InBack).WithId(this);
    }

    /// <summary>The burst from the hero to the middle of the part of the bar about to fill, or none.</summary>
    private Sequence? Sparks(float end)
    {
        if (XpVfx is not { } vfx || (SparkSource ?? Island.Instance?.PlayerCharacter?.Transform) is not { } source)
        {
            return null;
        }

        var fill = XpProgress.Rect;
        var width = fill.Rect.Width;
        var from = XpProgress.FillAmount;
        var local = new Vector3(
            width * (from + (end - from) * 0.5f) - width * 0.5f + fill.AnchoredPosition.X,
            fill.AnchoredPosition.Y - SparksBelowLine, 0);
        var parent = XpProgress.Transform.Parent ?? XpProgress.Transform;
        var target = parent.ToWorld(local);
        return vfx.Spawn(SparkCount, source.Position, target, vfx.Transform, this);
    }

    private void ShowLevel(int level)
    {
        LevelCounter.Text = level.ToString(CultureInfo.InvariantCulture);
        _nextXP = XpFor(level);
    }

    private static int LevelFor(int xp) => Settings?.GetLevelForXP(xp) ?? 1;

    private static int XpFor(int level) => Settings?.GetXPForLevel(level) ?? 0;
}
