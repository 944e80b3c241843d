using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// A place in the world to draw scenery at, in its own coordinates. Its pens are shared with the other plots of the tile,
/// so ask for a pen again after drawing on another plot.
/// </summary>
public sealed class Plot
{
    private readonly TileSketch tile;

    internal Plot(TileSketch tile, Place place, Dice dice) => (this.tile, Place, Dice) = (tile, place, dice);

    public Place Place { get; }

    public Dice Dice { get; }

    /// <summary>A plot inside this one, moved and turned right by so many degrees.</summary>
    public Plot At(Vector3 position, float yaw = 0f) => new(tile, ToWorld(position, yaw), Dice);

    /// <summary>A plot anywhere in the world that draws into the same tile.</summary>
    public Plot Elsewhere(Place place) => new(tile, place, Dice);

    public Place ToWorld(Vector3 position, float yaw = 0f) => Place.Moved(position.X, position.Y, position.Z).Turned(yaw);

    /// <summary>The point of the ground under or over a point of this plot, in the plot's coordinates.</summary>
    public Vector3 OnGround(float x, float z) =>
        new Vector3(x, Landscape.Height(ToWorld(new Vector3(x, 0f, z)).Position.XZ()) - Place.Position.Y, z);

    public MeshBuilder Pen(Material material, Reach reach) => tile.Pen(material, reach, Place);

    /// <summary>A pen for plain coloured shapes.</summary>
    public MeshBuilder Paint(Reach reach, Color color, float gloss = 0f, float glow = 0f, float nightGlow = 0f) =>
        Pen(MapMaterials.Solid, reach).Paint(color, gloss, metal: 0f, glow, nightGlow);

    /// <summary>A pen whose triangles are not seen but driven on.</summary>
    public MeshBuilder Ground(Surface surface = Surface.Concrete) => tile.GroundPen(surface, Place);

    /// <summary>Makes a box that stands on <paramref name="foot"/> solid.</summary>
    public void Solid(Vector3 foot, Vector3 size) => tile.Boxes.Add((ToWorld(foot), size));

    /// <summary>Draws a box that stands on <paramref name="foot"/> and makes it solid.</summary>
    public void SolidBlock(Reach reach, Color color, Vector3 foot, Vector3 size)
    {
        Paint(reach, color).Block(foot, size);
        Solid(foot, size);
    }

    /// <summary>Promises that nothing can be seen through or under a box that stands on <paramref name="foot"/>.</summary>
    public void Opaque(Vector3 foot, Vector3 size)
    {
        Place place = ToWorld(foot);
        (Vector2 right, Vector2 forward) = (place.Right.XZ() * size.X / 2f, place.Forward.XZ() * size.Z / 2f);
        tile.Occluders.Add(new Occluder(place.Position.XZ(), right, forward, place.Position.Y + size.Y));
    }

    /// <summary>Makes an upright pole or trunk solid.</summary>
    public void Post(Vector3 foot, float radius) => tile.Posts.Add((ToWorld(foot).Position, radius));

    /// <summary>Adds a pool of light at night; it costs nothing to draw.</summary>
    public void Light(Vector3 head, float radius, Color color, float intensity = 1f)
    {
        tile.Lamps.Add(new Lamp(ToWorld(head).Position, radius, color, intensity));
    }

    public void Put(Prop prop, Vector3 position = default, float yaw = 0f, float scale = 1f)
    {
        tile.Props.Add(new PlacedProp(prop, ToWorld(position, yaw), scale));
    }
}
