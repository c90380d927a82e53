using System.Globalization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace PlumoTools.Localization;

/// <summary>
/// Shows the localized text of a key, or a text given by code, on the interface text of its object, with the
/// language's font size, an optional formatter and case, and right-to-left texts reordered and mirrored. Changes
/// only mark it dirty; it redraws in the next frame, or at once when asked, and never before the service is ready.
/// </summary>
public sealed partial class LocalizedTextModule : Component
{
    private const string ServiceNotReadyWarning = "LocalizationService is not ready.";

    private readonly Action _onReady;
    private readonly Action _onCultureChanged;
    private bool _dirty = true;
    private bool _hasBase;
    private SKTypeface? _baseFont;
    private float _baseFontSize;
    private TextAlignment _alignment;
    private string? _customText;
    private CultureInfo? _customTextCulture;
    private UiText? _textView;

    public LocalizedTextModule()
    {
        _onReady = OnServiceReady;
        _onCultureChanged = MarkDirty;
    }

    public bool HasKey => !string.IsNullOrEmpty(Key);

    public bool HasCustomText => _customText is not null;

    public string? Key
    {
        get;
        set
        {
            if (!string.Equals(field, value, StringComparison.Ordinal))
            {
                field = value;
                MarkDirty();
            }
        }
    }

    /// <summary>The text given by code; else the text shown, or the inactive-service text while disabled.</summary>
    public string? Text
    {
        get => _customText ?? (Service.IsEnabled ? TextView.Text : InactiveServiceText);
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                SetCustomText(value);
                return;
            }

            ClearCustomText();
        }
    }

    /// <summary>Shown while localization is disabled; by default the text the component had at first.</summary>
    public string? InactiveServiceText
    {
        get;
        set
        {
            if (!string.Equals(field, value, StringComparison.Ordinal))
            {
                field = value;
                if (!Service.IsEnabled)
                {
                    MarkDirty();
                }
            }
        }
    }

    /// <summary>Rewrites the text before it is shown, given the culture it is in.</summary>
    public Func<CultureInfo, string, string>? Formatter
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkDirty();
            }
        }
    }

    /// <summary>The alignment for left-to-right texts, which right-to-left ones mirror.</summary>
    public TextAlignment Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public bool AllowFontOverriding
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool AllowFontSizeOverriding
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool AllowTextAlignmentOverriding
    {
        get;
        set => Change(ref field, value);
    } = true;

    public StringCaseOverriding StringCaseOverriding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The face the language asks for. The interface text draws one face, with system faces for characters it
    /// lacks, so only the size of a font override reaches the screen.
    /// </summary>
    public SKTypeface? Font { get; private set; }

    private static LocalizationService Service => LocalizationService.Instance;

    private UiText TextView => _textView ??= Require<UiText>();

    /// <summary>The anchor a right-to-left text takes in place of a left-to-right one.</summary>
    public static TextAlignment OverrideRltTextAlignment(TextAlignment alignment) => alignment.Mirrored;

    /// <summary>Shows a key's text; the same key again does nothing, even when forced.</summary>
    public void SetKey(string? key, bool forceUpdateView = false)
    {
        if (string.Equals(Key, key, StringComparison.Ordinal))
        {
            return;
        }

        Key = key;
        RedrawIf(forceUpdateView);
    }

    public void SetKey(string? key, string? inactiveServiceText, bool forceUpdateView = false)
    {
        InactiveServiceText = inactiveServiceText;
        MarkDirty();
        SetKey(key, forceUpdateView);
    }

    /// <summary>Shows a text in place of the key's, in a culture: the current one when none is given.</summary>
    public void SetCustomText(string text, CultureInfo? culture, bool forceUpdateView = false)
    {
        _customText = text;
        _customTextCulture = culture ?? Service.CurrentCulture;
        MarkDirty();
        RedrawIf(forceUpdateView);
    }

    public void SetCustomText(string text, bool forceUpdateView = false) =>
        SetCustomText(text, culture: null, forceUpdateView);

    public void SetCustomText(LocalizedStringEntity entity, bool forceUpdateView = false) =>
        SetCustomText(entity.Value, entity.Culture, forceUpdateView);

    /// <summary>Goes back to the key's text.</summary>
    public void RemoveCustomText(bool forceUpdateView = false)
    {
        if (_customText is null)
        {
            return;
        }

        ClearCustomText();
        RedrawIf(forceUpdateView);
    }

    public void UpdateView(bool force = false) => RedrawIf(force || _dirty);

    protected override void OnEnable()
    {
        _textView ??= Require<UiText>();
        CaptureBase();

        // The culture may have changed while the module was not listening.
        MarkDirty();
        Service.ChangedCurrentCulture -= _onCultureChanged;
        Service.ChangedCurrentCulture += _onCultureChanged;
        if (!Service.IsReady)
        {
            Log.Warning(ServiceNotReadyWarning);
            Service.Ready -= _onReady;
            Service.Ready += _onReady;
            return;
        }

        UpdateViewInternal();
    }

    protected override void OnFrame()
    {
        if (_dirty)
        {
            UpdateViewInternal();
        }
    }

    protected override void OnDisable()
    {
        Service.ChangedCurrentCulture -= _onCultureChanged;
        Service.Ready -= _onReady;
    }

    protected override void OnDestroy() => Formatter = null;

    private void OnServiceReady()
    {
        Service.Ready -= _onReady;
        UpdateViewInternal();
    }

    private void ClearCustomText()
    {
        _customText = null;
        _customTextCulture = null;
        MarkDirty();
    }

    private void MarkDirty() => _dirty = true;

    private void RedrawIf(bool redraw)
    {
        if (redraw)
        {
            UpdateViewInternal();
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkDirty();
        }
    }
}
