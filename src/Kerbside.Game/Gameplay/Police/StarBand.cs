namespace Kerbside.Game.Gameplay;

/// <summary>A range of the wanted level, its stars, and how many police cars may chase at once.</summary>
public readonly record struct StarBand(float Above, float Below, int Stars, int ChaserLimit)
{
    private static readonly StarBand[] All =
    [
        new(Above: float.NegativeInfinity, Below: 50f, Stars: 1, ChaserLimit: 4),
        new(Above: 50f, Below: 100f, Stars: 2, ChaserLimit: 8),
        new(Above: 100f, Below: 200f, Stars: 3, ChaserLimit: 15),
        new(Above: 200f, Below: 500f, Stars: 4, ChaserLimit: 20),
        new(Above: 500f, Below: float.PositiveInfinity, Stars: 5, ChaserLimit: 40),
    ];

    /// <summary>Nothing for a level that lies exactly between two bands.</summary>
    public static StarBand? Of(float level)
    {
        foreach (StarBand band in All)
        {
            if (level > band.Above && level < band.Below)
            {
                return band;
            }
        }

        return null;
    }
}
