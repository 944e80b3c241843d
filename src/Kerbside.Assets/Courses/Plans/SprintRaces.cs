namespace Kerbside.Assets.Courses;

/// <summary>
/// For each event its five levels: the fastest opponent's time, then the points (x, z) that the route passes. Five cars stand
/// abreast, so every race starts on a straight that is wide enough.
/// </summary>
internal static class SprintRaces
{
    public static readonly SprintRace[][] Events =
    [
        [
            // Two avenues and the boulevard between them.
            new(58, (-200, 40), (300, 40), (360, -200), (100, -320)),

            // Round the middle of town.
            new(77, (0, 220), (0, -260), (-120, -320), (-240, -140), (-240, 220), (60, 280)),

            // From the towers to the sea, and along the bay.
            new(78, (320, 280), (-180, 280), (-240, -260), (-240, -420), (0, -450), (360, -400), (360, -130)),

            // A figure through the park and the grid.
            new(99, (360, -280), (360, 580), (200, 620), (-240, 450), (-180, 280), (-120, 100), (-120, -140), (180, -200)),

            // All the avenues, with the ring between them.
            new(138, (-200, -320), (740, -320), (800, -100), (450, 40), (360, 220), (-100, 280), (-240, 100), (-560, 160),
                (-800, -100), (-620, -440), (-420, -335)),
        ],
        [
            // Down the ring highway and in by Market Avenue.
            new(50, (800, 480), (800, -250), (480, -320)),

            // Across the bay bridge.
            new(60, (800, -360), (0, -760), (-680, -728)),

            // The tunnel and the western ring.
            new(62, (320, 800), (-320, 800), (-800, 300), (-500, 140), (-300, 40)),

            // The bridge eastwards, then back along the beach.
            new(76, (-800, 100), (-800, -520), (0, -760), (400, -612), (60, -453), (-120, -400), (-120, -260)),

            // Nearly the whole ring.
            new(104, (-800, 220), (-320, 800), (800, 450), (800, -450), (0, -760), (-460, -690), (-180, -478)),
        ],
        [
            // The airport's perimeter.
            new(55, (1900, 200), (1900, 620), (1560, 720), (1450, 500), (1450, 300)),

            // A lap of the port.
            new(67, (-1480, -470), (-1800, -470), (-1860, -790), (-1530, -860), (-1420, -790), (-1420, -660), (-1560, -600)),

            // Apron, hangars and the far end of the runway.
            new(73, (1660, 660), (1660, 100), (1560, 20), (1450, -300), (1780, -420), (1900, 100)),

            // Over Eagle Pass and down by the quarry.
            new(86, (200, 1462), (180, 1880), (300, 1935), (640, 1950), (680, 1620), (330, 1412)),

            // The whole airport.
            new(100, (1900, -300), (1900, 620), (1560, 720), (1450, 500), (1560, 420), (1660, 220), (1560, 20), (1450, -300),
                (1560, -420), (1660, -150)),
        ],
    ];
}
