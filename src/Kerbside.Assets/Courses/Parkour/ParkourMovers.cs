/*
 * Builds the moving obstacles of a parkour at the places the track recorded for them. Add makes a
 * site object at the mover's place and passes it on by kind; the still parts, frame or rails, hang
 * on the site, and the moving part is a child with a kinematic body, a box collider and the
 * component that drives it. Only that child has a collider, so frames and rails are just for show.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>The parts of a parkour that move: hammers and platforms.</summary>
internal static class ParkourMovers
{
    private const float ArmMetres = 9f;
    private const float SwingDegrees = 62f;
    private const float HeadRadius = 1.05f;
    private const float HeadLength = 3.2f;
    private const float DrawMetres = 400f;

    /// <summary>A platform takes this many times its set time for one way.</summary>
    private const float PlatformSlowdown = 1.5f;

    public static void Add(SceneObject root, Mover mover)
    {
        SceneObject site = mover.Place.NewObject(mover.GetType().Name, root);
        if (mover is Hammer hammer)
        {
            AddHammer(site, hammer);
        }
        else
        {
            // Anything that is not a Hammer must be a Platform; a third kind of Mover would fail
            // on this cast.
            AddPlatform(site, (Platform)mover);
        }
    }

    private static void AddHammer(SceneObject site, Hammer hammer)
    {
        // At 10.3 m up, the head's centre hangs 1.3 m above the deck at the bottom of the swing,
        // which leaves 0.25 m beneath it.
        Vector3 axle = Vector3.UnitY * (ArmMetres + HeadRadius + 0.25f);
        var frame = new MeshBuilder().Paint(Palette.Iron, gloss: 0.4f);
        frame.Cylinder(axle with { Z = -2f }, axle with { Z = 2f }, 0.3f, sides: 8);
        foreach (float z in (float[])[-1.8f, 1.8f])
        {
            Vector3 foot = new(7f, -0.9f, z);
            frame.Paint(ParkourDecks.TrimColor, gloss: 0.4f, nightGlow: 0.6f).Beam(foot, foot with { X = -foot.X }, 0.4f, 0.4f);
            frame.BothSides(() => frame.Beam(foot, axle with { Z = z }, 0.35f, 0.35f));
        }

        site.AddSolid(frame, DrawMetres);

        Vector3 head = Vector3.UnitY * -ArmMetres;
        var pen = new MeshBuilder();
        pen.Paint(Palette.Steel, gloss: 0.6f, metal: 0.8f).Cylinder(Vector3.Zero, head, 0.2f, sides: 8);
        pen.Paint(Theme.Red, gloss: 0.7f, nightGlow: 0.7f).Cylinder(
            head with { X = -1.2f }, head with { X = 1.2f }, HeadRadius * 0.92f, 16);
        pen.Paint(Palette.Warning, gloss: 0.7f, nightGlow: 0.7f);
        // The caps start at 1.1 m, inside the red core that ends at 1.2 m, so no gap shows between
        // them.
        pen.BothSides(() => pen.Cylinder(head with { X = 1.1f }, head with { X = HeadLength / 2f }, HeadRadius, 16));

        // The arm's origin is the axle, so that turning the object swings the head below it.
        var arm = new SceneObject("Arm", site) { LocalPosition = axle };
        arm.Turn(0f, 0f, SwingDegrees * hammer.Side);
        arm.AddSolid(pen, DrawMetres);
        arm.Add(new Body { IsKinematic = true });
        // Covers the head alone; the rod does not collide.
        arm.Add(new BoxCollider
        {
            Centre = head,
            Size = new(HeadLength, 2f * HeadRadius, 2f * HeadRadius),
            Surface = Surface.Metal
        });
        // The arm starts tilted 62 degrees to its Side and is given the opposite angle here, so
        // the two signs must stay opposed.
        arm.Add(new HammerMover { rotateZ = -SwingDegrees * hammer.Side });
    }

    private static void AddPlatform(SceneObject site, Platform platform)
    {
        // The 0.2 m taken off leaves a gap of 0.1 m at each edge.
        var size = new Vector3(Track.DeckWidth - 0.2f, ParkourDecks.Thickness, platform.Length - 0.2f);
        // Half the thickness down, so the top lies level with the site's place.
        Vector3 centre = Vector3.UnitY * (-size.Y / 2f);
        var pen = new MeshBuilder();
        pen.Paint(Theme.Accent * 0.8f, gloss: 0.3f, nightGlow: 0.5f).Box(centre, size);
        // Three times the centre's depth puts this smaller box right under the platform, from 0.5
        // to 1 m down.
        pen.Paint(Palette.Iron).Box(centre * 3f, size with { X = size.X / 2f, Z = size.Z / 2f });
        for (int i = 0; i < (int)size.Z; i++)
        {
            // A 13 m platform gets 12 stripes a metre apart, centred from -5.5 to 5.5 m, flush
            // with its outer edge.
            Vector3 stripe = new((size.X / 2f) - 0.25f, 0.02f, i + 0.5f - ((int)size.Z / 2f));
            pen.Paint(i % 2 == 0 ? Palette.Warning : Theme.Ink, nightGlow: 1f);
            pen.BothSides(() => pen.Panel(stripe, Vector3.UnitX * 0.5f, Vector3.UnitZ));
        }

        pen.Paint(Color.White, nightGlow: 1f).Torus(Vector3.UnitY * -0.08f, 2.2f, 0.14f, segments: 24, sides: 4);

        var deck = new SceneObject("Deck", site);
        deck.AddSolid(pen, DrawMetres);
        deck.Add(new Body { IsKinematic = true });
        deck.Add(new BoxCollider { Centre = centre, Size = size, Surface = Surface.Asphalt });
        deck.Add(new PlatformMover { moveDistance = platform.Travel, movingTime = platform.Seconds / PlatformSlowdown });

        // The rails that it runs on show where it is going.
        var rails = new MeshBuilder().Paint(Palette.Steel, gloss: 0.5f, metal: 0.6f);
        // The rails lie apart across the direction of travel: along Z for a sideways slide,
        // otherwise along X, and wider for a lift.
        Vector3 apart = platform.Travel.X != 0f ? Vector3.UnitZ * 2.5f : Vector3.UnitX * (platform.Travel.Y > 0f ? 4.3f : 1.6f);
        // A 20 m ferry has rails from 3 m before its start to 23 m.
        Vector3 overshoot = platform.Travel.Normalized() * 3f;
        foreach (Vector3 from in (Vector3[])[apart - Vector3.UnitY, -apart - Vector3.UnitY])
        {
            rails.Cylinder(from - overshoot, from + platform.Travel + overshoot, 0.22f, sides: 6);
        }

        site.AddSolid(rails, DrawMetres);
    }
}
