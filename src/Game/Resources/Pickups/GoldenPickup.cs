namespace Quillmoor.Game.Resources.Pickups;

/// <summary>What the golden flag does to a pickup's worth.</summary>
public static class GoldenPickup
{
    /// <summary>How many times its amount a golden pickup is worth.</summary>
    public const int AmountFactor = 5;

    /// <summary>The amount a pickup of the given flags is worth.</summary>
    public static int AmountOf(int amount, ResourceBehaviourType behaviour) =>
        behaviour.HasFlag(ResourceBehaviourType.Golden) ? amount * AmountFactor : amount;
}
