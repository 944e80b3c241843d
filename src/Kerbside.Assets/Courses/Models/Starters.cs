/*
 * Builds the objects that start an event and the icons that mark them. BuildMission, BuildCamera
 * and BuildRamp share Begin, which sets pose, tag, icon spawner and EventProperties, and then add
 * their own trigger and demand; BuildStreetShow does the like by itself and leaves the pose alone.
 * The visible ring or badge comes from BuildIcon, apart from the trigger that a car drives into,
 * so the sizes of the two have to be kept in step by hand.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>What stands in the map for an event: a ring of light to drive into, a speed camera, or a ramp.</summary>
internal static class Starters
{
    private const float RingRadius = 5f;
    private const float NearDrawMetres = 260f;
    private const float BeamDrawMetres = 700f;
    private const float CameraViewMetres = 26f;
    private const float RampWidth = 6f;
    private const float RampLength = 13f;
    private const float RampHeight = 2.2f;

    /// <summary>
    /// The starters hand this name to their EventIconSpawner, so a change of suffix changes what
    /// they ask for.
    /// </summary>
    public static string IconOf(string eventType) => eventType + "Icon";

    public static void BuildIcon(SceneObject root, string eventType)
    {
        // These two types get a badge with a caption instead of a ring, and the caption goes to a
        // SpeedCameraKeeper as its text for the demand.
        if (eventType is EventTypes.SpeedCamera or EventTypes.JumpX)
        {
            SceneObject badge = Badges.Add(root, eventType, height: 9f, size: 2.8f, NearDrawMetres);
            WorldText demand = Badges.AddCaption(badge, -2.2f, new Vector2(5.4f, 1.5f), NearDrawMetres);
            root.Add(new SpeedCameraKeeper { requiredSpeedText = demand });
            return;
        }

        Color color = EventLook.Of(eventType).Color;
        var ring = new MeshBuilder();
        ring.Curtain(color, RingRadius, -0.4f, 1.1f, sides: 32);
        ring.Torus(Vector3.UnitY * 0.15f, RingRadius, 0.12f, segments: 32, sides: 4);
        root.AddHologram(ring, NearDrawMetres);
        var beam = new MeshBuilder();
        beam.Curtain(color.WithAlpha(0.4f), 0.5f, 8f, 90f, sides: 6);
        root.AddHologram(beam, BeamDrawMetres);
        Badges.Add(root, eventType, height: 6.4f, size: 3.2f, NearDrawMetres);
    }

    public static void BuildMission(SceneObject root, Mission mission)
    {
        mission.Plan.SetTerms(
            Begin(root, mission.Plan.Start, Tags.Event, mission.Plan.EventType, mission.Level, mission.EventNo));
        // The trigger reaches 6 m, one metre outside the drawn ring.
        root.Add(new SphereCollider { IsTrigger = true, Radius = RingRadius + 1f });
    }

    /// <summary>The street show's ring stands in the map itself: it has one level, pays nothing, and stays.</summary>
    public static void BuildStreetShow(SceneObject root)
    {
        root.Tag = Tags.Event;
        root.Add(new EventIconSpawner { iconNameToSpawn = IconOf(EventTypes.StreetShow) });
        root.Add(new EventProperties { eventType = EventTypes.StreetShow, eventNo = "0" });
        root.Add(new SphereCollider { IsTrigger = true, Radius = RingRadius + 1f });
    }

    /// <summary>It hangs over the road, clear of the trees, facing across it, and sees a stretch to either side.</summary>
    public static void BuildCamera(SceneObject root, CameraSite site, int level, string eventNo)
    {
        float halfWidth = site.Spot.Road.Profile.HalfWidth;
        float offCentre = halfWidth * 0.4f;
        // With a half width of 5 m the camera hangs 2 m right of the centre line. The quarter turn
        // then makes local X run along the road and local Z across it, which the collider and the
        // mast below rely on.
        Place place = Place.Facing(site.Spot.Position, site.Spot.Direction).Moved(right: offCentre).Turned(-90f);
        Begin(root, place, Tags.SpeedCamera, EventTypes.SpeedCamera, level, eventNo);
        // Level 0 asks for FirstKmh itself; a first speed of 80 with 20 a level asks for 120 at
        // level 2.
        root.Add(new SpeedCameraKeeper { requiredSpeed = site.FirstKmh + (level * site.KmhPerLevel) });
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new Vector3(0f, 2f, offCentre),
            Size = new Vector3(CameraViewMetres, 8f, (2f * halfWidth) + 4f),
        });
        root.Add<LateTrigger>();
        // In the same example the reach is 3.7 m, which plants the mast 0.7 m outside the edge of
        // the road.
        root.AddSolid(StuntModels.Camera(reach: halfWidth - offCentre + 0.7f), NearDrawMetres);
    }

    public static void BuildRamp(SceneObject root, RampSite site, int level, string eventNo)
    {
        EventProperties starter = Begin(root, site.Place, Tags.JumpX, EventTypes.JumpX, level, eventNo);
        starter.requiredMeter = site.FirstMetres + (level * site.MetresPerLevel);

        // Over the lip only, so that a car that passes beside the ramp is not judged.
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Centre = new Vector3(0f, RampHeight + 1f, RampLength - 3f),
            Size = new Vector3(RampWidth - 2f, 2f, 4f),
        });
        // The solid ramp is a child, which keeps its collider apart from the trigger on the root.
        // That trigger spans 8 to 12 m along the ramp and 2.2 to 4.2 m up, one metre in from
        // either side.
        var ramp = new SceneObject("Ramp", root);
        ramp.AddSolid(StuntModels.Ramp(RampWidth, RampLength, RampHeight, out CollisionMesh solid), BeamDrawMetres);
        ramp.Add(new MeshCollider { Mesh = solid, Surface = Surface.Metal });
    }

    /// <summary>
    /// Returns the properties so that the caller can add its own terms, such as requiredMeter.
    /// </summary>
    private static EventProperties Begin(SceneObject root, Place place, string tag, string eventType, int level, string eventNo)
    {
        root.SetPose(place.Position, place.Rotation);
        root.Tag = tag;
        root.Add(new EventIconSpawner { iconNameToSpawn = IconOf(eventType) });
        return root.Add(new EventProperties { eventType = eventType, EventLevel = level, eventNo = eventNo });
    }
}
