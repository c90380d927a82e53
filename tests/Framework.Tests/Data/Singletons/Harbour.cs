/*
 * Provides SingletonTests with a component that is looked up in the scene through Instance.
 */
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Singletons;

internal sealed class Harbour : Singleton<Harbour>;
