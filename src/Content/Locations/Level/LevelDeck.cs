using Quillmoor.Content.Art;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// A pier's deck as walkable ground: its length and width where it stands, less a strip along the sides and the
/// sea end, and reaching back over the strip of coast at the end that meets the land, so that one walks onto it.
/// </summary>
public sealed record LevelDeck(Vector3 Centre, float Yaw, float Length, float Width, float LandwardEnd)
{
    public const string Model = "Pier";

    /// <summary>How far short of the sea end a walker stops.</summary>
    private const float EndMargin = 0.45f;

    /// <summary>The deck of a pier placement, its land end found from the map.</summary>
    public static LevelDeck Of(Placement pier, LandMap land)
    {
        var length = PierSection.Length * pier.Scale;
        var along = Quaternion.FromYaw(pier.Yaw) * Vector3.Forward;
        var (column, row) = LevelGround.CellOf(pier.Position + along * (length / 2 + 1));
        var landward = land.IsLand(column, row) ? 1 : -1;
        return new LevelDeck(pier.Position, pier.Yaw, length, PierSection.Width * pier.Scale, landward);
    }

    /// <summary>Whether a point lies on the deck, with a walker's margins when asked.</summary>
    public bool Holds(Vector3 point, bool withMargins = true)
    {
        var local = Quaternion.FromYaw(-Yaw) * (point - Centre);
        var half = Length / 2;
        var side = withMargins ? LevelGround.CoastMargin : 0;
        var (reach, stop) = withMargins ? (LevelGround.CoastMargin + 1, EndMargin) : (0, 0);
        var (from, to) = LandwardEnd > 0 ? (-half + stop, half + reach) : (-half - reach, half - stop);
        return MathF.Abs(local.X) <= Width / 2 - side && local.Z >= from && local.Z <= to;
    }
}
