using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>
/// Experience: what each player and home level takes, and what upgrades and home parts give. A level takes a little
/// more than the last, so the early ones come every few purchases and the later ones every half hour or so.
/// </summary>
internal static class ExperienceTable
{
    /// <summary>Experience from one player level to the next; the first is never spent, the last repeats.</summary>
    public static readonly int[] PlayerLevels =
    [
        0, 20, 35, 55, 80, 110, 145, 185, 230, 280, 335, 395, 460, 530, 605, 685, 770, 860, 955, 1055, 1160, 1270,
        1385, 1505, 1630, 1760, 1895, 2035, 2180, 2330, 2500,
    ];

    /// <summary>Home experience from one home level to the next; the last repeats.</summary>
    public static readonly int[] HomeLevels = [0, 40, 80, 140, 220, 320, 440, 580, 740, 920, 1120, 1350];

    /// <summary>Experience for buying an upgrade level; the last serves every higher level.</summary>
    public static readonly int[] UpgradeLevels = [0, 4, 6, 8, 10, 12, 14, 16, 18, 20, 23, 26, 29, 32, 35, 40];

    /// <summary>Home experience for placing a part, by the price band it falls in.</summary>
    public static readonly HomeUpgradeConverter[] HomePriceBands =
    [
        new() { Price = 0, Xp = 5 },
        new() { Price = 250, Xp = 10 },
        new() { Price = 600, Xp = 18 },
        new() { Price = 1200, Xp = 30 },
        new() { Price = 2500, Xp = 50 },
        new() { Price = 5000, Xp = 80 },
    ];
}
