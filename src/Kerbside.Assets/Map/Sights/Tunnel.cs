/*
 * Draws a road tunnel with a portal at each end, and fittings that are shown only while the player
 * is near. Add builds the shell and portals straight onto the plot, but puts the lamps and ribs
 * into one mesh that Switch hangs under its own object, with triggers to turn it on and off. Arch
 * is the shared section: the lining, the portal opening, its striped trim and the ribs all follow
 * it, mirrored by BothSides. LampPlaces gives Tube and Fittings the same positions, which keeps
 * the light under the lamps.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Map;

/// <summary>The tube that takes the ring highway under the northern spur. It is drawn from its middle, along Z.</summary>
internal static class Tunnel
{
    private const float HalfLength = (Landscape.TunnelEast - Landscape.TunnelWest) / 2f;
    private const float HalfWidth = 12.2f;
    private const float Crown = 8.2f;
    private const float PortalHalfWidth = 16.6f;
    private const float PortalHeight = 12f;
    private const float LampSpacing = 16f;

    /// <summary>Nothing is planted over the tube, where the hill is too steep for its mesh to follow.</summary>
    private const float ClearWidth = 100f;

    /// <summary>The fittings appear this far before a portal, and go again a little further out.</summary>
    private const float Approach = 220f;

    private static readonly Color Sodium = Color.Hex(0xFFC070);
    private static readonly Paving Masonry = new(Palette.Stone * 0.9f, Width: 1.6f, Length: 0.7f, Stagger: 0.5f);

    /// <summary>The right half of the tube's section, from the floor to the crown.</summary>
    private static readonly Vector2[] Arch =
        [new(HalfWidth, -0.5f), new(HalfWidth, 1.1f), new(HalfWidth, 1.6f), new(HalfWidth, 4.2f), new(10.4f, 6.6f), new(6f, 7.9f),
            new(0f, Crown)];

    /// <summary>
    /// One colour for each strip between neighbouring Arch points, so it must hold one entry fewer
    /// than Arch. An extra entry would make Tube read past the end of Arch.
    /// </summary>
    private static readonly uint[] Lining = [0x55585E, 0x1FA8A0, 0xD9CDB4, 0x7C7468, 0x4A4743, 0x3A3836];

    public static void Add(CityDraft city)
    {
        // The claim reaches one terrain cell beyond each mouth, because the portals fill that
        // strip.
        city.Landmark(Landscape.Tunnel.Centre, ClearWidth, (HalfLength + TerrainTile.Cell) * 2f, heading: 90f, plot =>
        {
            Tube(plot);
            Portal(plot.At(-Vector3.UnitZ * HalfLength));
            // Turned round, so that negative Z points out of the tunnel at both ends and one
            // Portal method serves both.
            Portal(plot.At(Vector3.UnitZ * HalfLength, 180f));
            Mesh fittings = Fittings();
            plot.Put(new Prop("Tunnel", tunnel => Switch(tunnel, fittings)));
        });
    }

    /// <summary>
    /// Whole spacings only, counted from the negative end. A length of 100 gives six lamps from -42
    /// to 38, and the 4 left over falls at the positive end.
    /// </summary>
    private static IEnumerable<float> LampPlaces() =>
        Enumerable.Range(0, (int)(2f * HalfLength / LampSpacing)).Select(i => ((i + 0.5f) * LampSpacing) - HalfLength);

    private static void Tube(Plot plot)
    {
        // The same strips go to the visible sheet and to the plot's ground, so what is seen and
        // what is driven against agree.
        foreach (MeshBuilder pen in (MeshBuilder[])[plot.Pen(MapMaterials.Sheet, Reach.Far), plot.Ground(Surface.Metal)])
        {
            pen.BothSides(() =>
            {
                Vector3 along = Vector3.UnitZ * HalfLength;
                for (int i = 0; i < Lining.Length; i++)
                {
                    (Vector3 low, Vector3 high) = (new Vector3(Arch[i], 0f), new Vector3(Arch[i + 1], 0f));
                    pen.Paint(Color.Hex(Lining[i]) * 0.8f, glow: 0.25f)
                        .Quad(low + along, high + along, high - along, low - along);
                }
            });
        }

        foreach (float z in LampPlaces())
        {
            // A radius of 17 exceeds the spacing of 16, so neighbouring pools of light overlap.
            // These lights are on the plot and are not switched with the fittings.
            plot.Light(new Vector3(0f, 6.5f, z), radius: 17f, Sodium);
        }
    }

    /// <summary>Fills the gap that the terrain leaves where the hill climbs over the mouth.</summary>
    private static void Portal(Plot plot)
    {
        // The opening is shifted out by 0.05 so that the masonry does not coincide with the
        // lining. The outline then goes up the centre, over the top and down the outer side.
        Vector2[] half = [.. Arch.Select(point => point + new Vector2(0.05f)), new(0.05f, PortalHeight),
            new(PortalHalfWidth, PortalHeight), new(PortalHalfWidth, -0.5f)];
        foreach (MeshBuilder pen in (MeshBuilder[])[Masonry.Pen(plot, Reach.Horizon), plot.Ground()])
        {
            pen.BothSides(() => pen.ExtrudeFront(half, -0.5f, TerrainTile.Cell + 0.5f));
        }

        MeshBuilder trim = plot.Paint(Reach.Far, Palette.Trim);
        trim.Box(new Vector3(0f, PortalHeight, 0f), new Vector3((PortalHalfWidth * 2f) + 1f, 0.8f, 2f));
        // Covers the 0.1 gap that the shift leaves between the mirrored halves, from just above
        // the crown to just under the top.
        trim.Box(new Vector3(0f, (Crown + PortalHeight) / 2f, 8f), new Vector3(0.4f, PortalHeight - Crown - 0.1f, 17f));
        trim.BothSides(() =>
        {
            for (int i = 1; i < Arch.Length; i++)
            {
                trim.Paint(i % 2 == 0 ? Palette.Iron : Palette.Warning, nightGlow: 0.6f);
                trim.Beam(new Vector3(Arch[i - 1], -0.6f), new Vector3(Arch[i], -0.6f), 0.7f, 0.7f);
            }
        });
        plot.Hang(SignSheet.Board("NORTH SPUR"), new Vector3(0f, 10.1f, -0.65f), width: 9.6f, height: 2.4f, Reach.Mid);
    }

    private static Mesh Fittings()
    {
        var pen = new MeshBuilder();
        foreach (float z in LampPlaces())
        {
            pen.BothSides(() =>
            {
                pen.Paint(Sodium, glow: 4f).Box(new Vector3(6f, 7.6f, z), new Vector3(0.5f, 0.2f, 6f));
                pen.Paint(Color.Hex(0x3BE07A), glow: 1.5f).Box(new Vector3(HalfWidth, 2.6f, z), new Vector3(0.2f, 0.35f, 0.8f));
                pen.Paint(Palette.Iron);
                for (int i = 1; i < Arch.Length; i++)
                {
                    // Ribs stand 7 past their lamp, so even the last is at least 1 inside the
                    // mouth.
                    float rib = z + (LampSpacing / 2f) - 1f;
                    pen.Beam(new Vector3(Arch[i - 1], rib), new Vector3(Arch[i], rib), 0.4f, 0.4f);
                }
            });
        }

        return pen.ToMesh();
    }

    private static void Switch(SceneObject tunnel, Mesh fittings)
    {
        // The triggers below are children of tunnel and not of this object, so that hiding the
        // fittings does not take their triggers away too.
        var contents = new SceneObject("TunnelFittings", tunnel);
        contents.Add(new MeshView { Mesh = fittings, Material = MapMaterials.Solid, Shadows = ShadowMode.Off });
        // Hides the Reach type within this method.
        const float Reach = HalfLength + Approach;
        Trigger(Tags.TunnelEnable, z: 0f, length: 2f * Reach);
        // The gap between the boxes prevents flicker. A driver going out leaves the enabling box
        // at Reach and meets this one 18 further on; turning back in between changes nothing.
        Trigger(Tags.TunnelDisable, -Reach - 20f, length: 4f);
        Trigger(Tags.TunnelDisable, Reach + 20f, length: 4f);

        void Trigger(string tag, float z, float length)
        {
            var trigger = new SceneObject(tag, tunnel) { Tag = tag, LocalPosition = Vector3.UnitZ * z };
            trigger.Add(new BoxCollider { Size = new Vector3(200f, 16f, length), IsTrigger = true });
            trigger.Add(new EnableDisableTunnel { tunnelParent = contents });
        }
    }
}
