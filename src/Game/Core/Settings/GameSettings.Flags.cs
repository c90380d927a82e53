/*
 * Resolves saved or chosen flag types to the records that hold their colours and pictures. The
 * plain lookups return null for a type without a record, and the OrDefault variants then try the
 * configured default for that part of the flag. Premium status lives apart, in lists of types, so
 * it can be asked without any record. The defaults and premium lists are marked for JSON, whereas
 * the record lists are not and are given through their init accessors.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

// The island flag: its colours, emblems and patterns, the defaults and the premium ones.
public sealed partial class GameSettings
{
    /// <summary>
    /// This is a type, not a record: the fallback works only while _heartlundColors has an entry
    /// for it.
    /// </summary>
    [JsonProperty]
    private HeartlundColorType _defaultHeartlundColorType = HeartlundColorType.LightBlue;

    [JsonProperty]
    private HeartlundEmblemType _defaultHeartlundEmblemeType = HeartlundEmblemType.Emblem_0;

    [JsonProperty]
    private HeartlundColorType _defaultHeartlundEmblemeColorType = HeartlundColorType.White;

    [JsonProperty]
    private HeartlundPatternType _defaultHeartlundPatternType = HeartlundPatternType.Pattern1;

    [JsonProperty]
    private HeartlundColorType _defaultHeartlundPatternColorType = HeartlundColorType.Red;

    /// <summary>
    /// Has no JsonProperty, and HeartlundColor marks no member for JSON either, so the records with
    /// their sprites are supplied by code through the property.
    /// </summary>
    private List<HeartlundColor> _heartlundColors = [];

    private List<HeartlundEmblem> _heartlundEmblems = [];

    private List<HeartlundPattern> _heartlundPatterns = [];

    private List<HeartlundColor> _heartlundPatternColors = [];

    /// <summary>
    /// Lists only the premium types; a type that is absent counts as not premium, and an empty list
    /// makes no colour premium.
    /// </summary>
    [JsonProperty]
    private List<HeartlundColorType> _premiumHeartlundColors = [];

    [JsonProperty]
    private List<HeartlundEmblemType> _premiumHeartlundEmblems = [];

    [JsonProperty]
    private List<HeartlundPatternType> _premiumHeartlundPatterns = [];

    public HeartlundColorType DefaultHeartlundColorType
    {
        get => _defaultHeartlundColorType;
        init => _defaultHeartlundColorType = value;
    }

    public HeartlundEmblemType DefaultHeartlundEmblemeType
    {
        get => _defaultHeartlundEmblemeType;
        init => _defaultHeartlundEmblemeType = value;
    }

    public HeartlundColorType DefaultHeartlundEmblemeColorType
    {
        get => _defaultHeartlundEmblemeColorType;
        init => _defaultHeartlundEmblemeColorType = value;
    }

    public HeartlundPatternType DefaultHeartlundPatternType
    {
        get => _defaultHeartlundPatternType;
        init => _defaultHeartlundPatternType = value;
    }

    public HeartlundColorType DefaultHeartlundPatternColorType
    {
        get => _defaultHeartlundPatternColorType;
        init => _defaultHeartlundPatternColorType = value;
    }

    public IReadOnlyList<HeartlundColor> HeartlundColors
    {
        get => _heartlundColors;
        // Copies the records' references into a new list, so the list is separate from the
        // caller's but the records are shared.
        init => _heartlundColors = [.. value];
    }

    public IReadOnlyList<HeartlundEmblem> HeartlundEmblems
    {
        get => _heartlundEmblems;
        init => _heartlundEmblems = [.. value];
    }

    public IReadOnlyList<HeartlundPattern> HeartlundPatterns
    {
        get => _heartlundPatterns;
        init => _heartlundPatterns = [.. value];
    }

    public IReadOnlyList<HeartlundColor> HeartlundPatternColors
    {
        get => _heartlundPatternColors;
        init => _heartlundPatternColors = [.. value];
    }

    public IReadOnlyList<HeartlundColorType> PremiumHeartlundColors
    {
        get => _premiumHeartlundColors;
        init => _premiumHeartlundColors = [.. value];
    }

    public IReadOnlyList<HeartlundEmblemType> PremiumHeartlundEmblems
    {
        get => _premiumHeartlundEmblems;
        init => _premiumHeartlundEmblems = [.. value];
    }

    public IReadOnlyList<HeartlundPatternType> PremiumHeartlundPatterns
    {
        get => _premiumHeartlundPatterns;
        init => _premiumHeartlundPatterns = [.. value];
    }

    public bool IsHeartlundColorPremium(HeartlundColorType type) => _premiumHeartlundColors.Contains(type);

    public bool IsHeartlundEmblemPremium(HeartlundEmblemType type) => _premiumHeartlundEmblems.Contains(type);

    public bool IsHeartlundPatternPremium(HeartlundPatternType type) => _premiumHeartlundPatterns.Contains(type);

    /// <summary>
    /// Scans in list order, so the first of two records with the same type is the one returned;
    /// null when there is none.
    /// </summary>
    public HeartlundColor? GetHeartlundColor(HeartlundColorType type) =>
        _heartlundColors.FirstOrDefault(record => record.Type == type);

    public HeartlundEmblem? GetHeartlundEmblem(HeartlundEmblemType type) =>
        _heartlundEmblems.FirstOrDefault(record => record.Type == type);

    public HeartlundPattern? GetHeartlundPattern(HeartlundPatternType type) =>
        _heartlundPatterns.FirstOrDefault(record => record.Type == type);

    /// <summary>
    /// Makes up to two scans. If the asked type has no record, the default is tried, LightBlue
    /// unless configured otherwise; if that has none either, the result is null, so callers must
    /// still check.
    /// </summary>
    public HeartlundColor? GetHeartlundColorOrDefault(HeartlundColorType type) =>
        GetHeartlundColor(type) ?? GetHeartlundColor(_defaultHeartlundColorType);

    /// <summary>
    /// Differs from the base colour lookup only in its fallback, which is White unless configured
    /// otherwise.
    /// </summary>
    public HeartlundColor? GetHeartlundColorOrEmblemDefault(HeartlundColorType type) =>
        GetHeartlundColor(type) ?? GetHeartlundColor(_defaultHeartlundEmblemeColorType);

    /// <summary>
    /// Pattern colours are resolved from _heartlundColors like the others; only the fallback
    /// differs, Red unless configured otherwise.
    /// </summary>
    public HeartlundColor? GetHeartlundColorOrPatternDefault(HeartlundColorType type) =>
        GetHeartlundColor(type) ?? GetHeartlundColor(_defaultHeartlundPatternColorType);

    /// <summary>
    /// An emblem type without a record, which may include None, gives the record of the default
    /// emblem, or null if that is missing too.
    /// </summary>
    public HeartlundEmblem? GetHeartlundEmblemOrDefault(HeartlundEmblemType type) =>
        GetHeartlundEmblem(type) ?? GetHeartlundEmblem(_defaultHeartlundEmblemeType);

    public HeartlundPattern? GetHeartlundPatternOrDefault(HeartlundPatternType type) =>
        GetHeartlundPattern(type) ?? GetHeartlundPattern(_defaultHeartlundPatternType);
}
