using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Save;

/// <summary>A save document of another class than the one installed.</summary>
internal sealed class Chart : PlumoGameSaveData<Chart>;
