using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Singletons;

/// <summary>An abstraction with two implementations, as a persistent interface has.</summary>
internal class Hud : PolymorphicComponentSingleton<Hud>;
