using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A provider's text for a key, and the culture it is written in.</summary>
public readonly record struct LocalizedStringResult(string Value, CultureInfo Culture);
