/*
 * A concrete factory of Leaf products, with its behaviour inherited from MultyFactory.
 */
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

internal sealed class LeafFactory : MultyFactory<LeafFactory, Leaf>;
