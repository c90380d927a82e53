namespace Mivek.Sound;

/// <summary>A group of a <see cref="MixerAsset"/> that lowers another while it sounds.</summary>
public sealed record MixerDuckSetup(string Target, string Trigger, float Decibels, float Attack = 0.05f,
    float Release = 0.4f);
