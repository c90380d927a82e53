using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

/// <summary>An ordered list of gifts in the settings, written as a JSON array.</summary>
public sealed class GiftReorderableList : List<GiftType>;
