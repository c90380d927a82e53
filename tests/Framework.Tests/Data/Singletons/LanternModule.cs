/*
 * Binds to a Lantern on its own scene object, using the ComponentModule base.
 */
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Singletons;

internal sealed class LanternModule : ComponentModule<Lantern>;
