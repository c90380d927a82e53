using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Tests.Core.Factories;

internal sealed class Leaf : MultyFactoryProduct;
