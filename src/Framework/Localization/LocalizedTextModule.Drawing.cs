/*
 * Redraws the text component from stored base values, so overrides never build on an earlier
 * redraw. UpdateViewInternal picks text, culture and settings, then the font override; Shape
 * rewrites the text and Apply writes the result to the view. CaptureBase must run before the first
 * write to the view, or shown values would be taken as the base.
 */
using System.Globalization;
using Quillmoor.Engine.Text;

namespace PlumoTools.Localization;

// The redraw, which always starts from the text component's values as they were first seen.
public sealed partial class LocalizedTextModule
{
    private void CaptureBase()
    {
        if (_hasBase)
        {
            return;
        }

        _hasBase = true;
        var view = TextView;
        _baseFont = Typefaces.Inter;
        _baseFontSize = view.Size;
        _alignment = new TextAlignment(view.Vertical, view.Horizontal);
        if (string.IsNullOrEmpty(InactiveServiceText))
        {
            InactiveServiceText = view.Text;
        }
    }

    private void UpdateViewInternal()
    {
        var service = Service;
        // Returning here leaves _dirty as it was, so a pending redraw is tried again next frame.
        if (!service.IsReady)
        {
            return;
        }

        CaptureBase();
        var font = _baseFont;
        var size = _baseFontSize;
        var alignment = _alignment;
        // Stays empty when the service is enabled and there is neither a custom text nor a key.
        var text = "";
        var culture = service.CurrentCulture;
        ILanguageSettings? settings;
        if (_customText is not null)
        {
            culture = _customTextCulture ?? culture;
            settings = service.GetLanguageSettings(culture);
            text = _customText;
        }
        else
        {
            settings = service.CurrentLanguageSettings;
            if (!service.IsEnabled)
            {
                text = InactiveServiceText ?? "";
            }
            else if (!string.IsNullOrEmpty(Key))
            {
                var entity = service.GetLocalizedStringEntity(Key);
                (culture, settings, text) = (entity.Culture, entity.LanguageSettings, entity.Value);
            }
        }

        if (settings?.GetFontOverride(_baseFont) is { } fontOverride)
        {
            font = AllowFontOverriding ? fontOverride.OverridingFont : font;
            // Scales the base size, not the shown one: base 34 with multiplier 1.25 gives 42.5,
            // which MathF.Round takes to the even 42.
            size = AllowFontSizeOverriding ? MathF.Round(fontOverride.SizeMultiplier * _baseFontSize) : size;
        }

        text = Shape(text, culture, ref alignment);
        Apply(font, size, alignment, text);
    }

    /// <summary>
    /// The order matters: the formatter gets the text before reordering, the case change also
    /// covers what the formatter added, and reordering for display comes last. The alignment is the
    /// caller's local copy, so mirroring leaves _alignment alone and cannot flip back on the next
    /// redraw.
    /// </summary>
    private string Shape(string text, CultureInfo culture, ref TextAlignment alignment)
    {
        if (Formatter is { } formatter)
        {
            text = formatter(culture, text);
        }

        text = StringCaseOverriding switch
        {
            StringCaseOverriding.ToUpper => culture.TextInfo.ToUpper(text),
            StringCaseOverriding.ToLower => culture.TextInfo.ToLower(text),
            _ => text,
        };

        if (culture.TextInfo.IsRightToLeft)
        {
            text = BidirectionalTextUtils.ConvertToLtr(text);
            alignment = AllowTextAlignmentOverriding ? OverrideRltTextAlignment(alignment) : alignment;
        }

        return text;
    }

    private void Apply(SkiaSharp.SKTypeface? font, float size, TextAlignment alignment, string text)
    {
        var view = TextView;
        Font = font;
        if (view.Size != size)
        {
            view.Size = size;
        }

        if (view.Vertical != alignment.Vertical || view.Horizontal != alignment.Horizontal)
        {
            view.Vertical = alignment.Vertical;
            view.Horizontal = alignment.Horizontal;
        }

        view.Text = text;
        // Cleared last, because CaptureBase can set InactiveServiceText during the redraw and so
        // mark the module dirty again.
        _dirty = false;
    }
}
