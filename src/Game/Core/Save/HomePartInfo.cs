using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Save;

/// <summary>What the save needs of a home part: its id, where it stands and the editor tab listing it.</summary>
public sealed record HomePartInfo(string Id, InteriorObjectType ObjectType, HomeScreenType ScreenType);
