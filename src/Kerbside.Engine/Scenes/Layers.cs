namespace Kerbside.Engine.Scenes;

/// <summary>The one table of layers, 0 to 31. Cameras, lights and rays choose among them with masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;

    /// <summary>Rays skip this layer unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 2;

    public const int Water = 4;
    public const int UI = 5;
    public const int VehicleBody = 9;
    public const int Trailer = 10;
    public const int Way = 11;
    public const int TrafficAI = 12;
    public const int Garage = 13;
    public const int People = 15;
    public const int VehicleHead = 18;

    /// <summary>The inside of the player's car, which only the driver's view shows and only the mood light reaches.</summary>
    public const int TruckInteriors = 19;

    public const int AllMask = ~0;
    public const int RayMask = ~(1 << IgnoreRaycast);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
