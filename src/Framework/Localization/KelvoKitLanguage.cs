namespace PlumoTools.Localization;

/// <summary>The publisher SDK's languages, with the SDK's values, as far as the game's texts need them.</summary>
public enum KelvoKitLanguage
{
    Arabic = 1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Hindi = 43,
}
