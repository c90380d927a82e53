using Quillmoor.Game.Core.Instances;

namespace Quillmoor.Game.Tests.Core.Instances;

/// <summary>A spawn point found by the kind of pet it houses.</summary>
internal sealed class Kennel(string pet) : TypedInstanceBehaviour<string, Kennel>
{
    public override string Type => pet;
}
