namespace Kerbside.Assets.Courses;

/// <summary>For each event its five levels: the time limit, then the points (x, z) that the route passes.</summary>
internal static class TimeTrials
{
    public static readonly TimeTrial[][] Events =
    [
        [
            // Up the boulevard and round two blocks of towers.
            new(56, (0, -280), (0, -130), (180, -80), (240, -20), (240, 100), (40, 160)),

            // Through the park and back by Parkside.
            new(81, (60, 40), (120, 220), (200, 430), (0, 620), (-240, 450), (-240, 100)),

            // Into the old town, round the cathedral and down Fish Hill.
            new(78, (-60, -80), (-300, -85), (-476, -66), (-564, -154), (-520, -290), (-380, -320), (-60, -320), (0, -140)),

            // The downtown grid, corner after corner.
            new(119, (300, -320), (120, -260), (-60, -200), (-120, -20), (-180, 160), (-240, 220), (60, 280), (240, 220),
                (300, 40), (360, -140), (180, -200), (120, -140), (-60, -80)),

            // From the beach to the Heights and home through the towers.
            new(142, (180, -478), (-180, -478), (-520, -555), (-690, -520), (-690, -350), (-670, -70), (-520, 60),
                (-690, 250), (-650, 490), (-520, 625), (-240, 450), (-60, 280), (0, 100), (0, -140)),
        ],
        [
            // Along the bay and up Sunrise Avenue.
            new(49, (-180, -478), (60, -453), (360, -400), (360, -130)),

            // The curves of the eastern suburb.
            new(58, (420, -320), (535, -250), (590, 0), (540, 200), (600, 400), (560, 630)),

            // Over the bay bridge into the Works.
            new(73, (800, -400), (0, -760), (-800, -500), (-620, -440), (-330, -320)),

            // Through the tunnel and down the far side of the city.
            new(89, (360, 450), (360, 760), (-320, 800), (-800, 400), (-560, 160), (-100, 40), (0, -260)),

            // Suburb, ring and bridge at full speed.
            new(147, (-240, 540), (0, 620), (120, 720), (600, 800), (800, 450), (700, 320), (700, 220), (450, 160), (560, 40),
                (800, -150), (0, -760), (-800, -520)),
        ],
        [
            // The port: down the quay and back between the stacks.
            new(62, (-1480, -600), (-1640, -660), (-1750, -730), (-1860, -660), (-1860, -530), (-1540, -470)),

            // The airport: along the apron and round the hangars.
            new(66, (1660, -150), (1660, 300), (1560, 420), (1450, 120), (1560, 20), (1630, 20)),

            // Eagle Pass and down the Forest Track.
            new(72, (285, 1527), (180, 1900), (-170, 2060), (-240, 1690)),

            // Every lane of the port.
            new(84, (-1420, -520), (-1530, -470), (-1640, -540), (-1750, -600), (-1860, -670), (-1750, -730), (-1640, -800),
                (-1530, -860), (-1420, -800), (-1530, -730), (-1640, -660), (-1480, -600)),

            // Up by the quarry and down by the forest, all on dirt.
            new(105, (300, 1410), (680, 1620), (640, 1950), (240, 1925), (-170, 2060), (-230, 1680), (-130, 1555),
                (110, 1490)),
        ],
    ];
}
