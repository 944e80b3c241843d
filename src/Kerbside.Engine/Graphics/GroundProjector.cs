namespace Kerbside.Engine.Graphics;

/// <summary>Whether a projector darkens the ground or lights it.</summary>
public enum ProjectorMode
{
    Shadow,
    Light,
}

/// <summary>Lays a soft shadow or a pool of light on the ground below its object, turned with the object's heading.</summary>
public sealed class GroundProjector : Visual<GroundProjector>
{
    public ProjectorMode Mode { get; set; }

    /// <summary>Width and length in metres, soft edge included.</summary>
    public Vector2 Size { get; set; } = new(2.6f, 5.2f);

    /// <summary>The light's colour. Its alpha is the strength of a light or a shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, its colour is used in place of <see cref="Color"/>, so that repainting it shows at once.</summary>
    public Material? Material { get; set; }

    /// <summary>The shape, with its top towards the object's front; a soft rounded box when absent.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Comes and goes with the dusk, for a light too weak to show by day.</summary>
    public bool NightOnly { get; set; }

    /// <summary>The share of a light's strength that shows by day, for one that is bright only against the dark.</summary>
    public float DayShare { get; set; } = 1f;

    /// <summary>On wet ground a light also shows as a streak that runs towards the eye, as the road mirrors it.</summary>
    public bool MirrorsWhenWet { get; set; }

    /// <summary>Metres from the object down to the floor, where no solid ground is found below it.</summary>
    public float Height { get; set; }

    /// <summary>Metres above the ground at which the projection has faded away.</summary>
    public float Reach { get; set; } = 4f;

    public float DrawDistance { get; set; } = 110f;
}
