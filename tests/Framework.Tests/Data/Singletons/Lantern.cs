/*
 * Acts as the main component that LanternModule binds to in the tests.
 */
namespace Quillmoor.Framework.Tests.Data.Singletons;

internal sealed class Lantern : Component;
