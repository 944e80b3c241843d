using Kerbside.Game.World;

namespace Kerbside.Game.Core;

/// <summary>The references into a car model that spawning, lights, cameras and passengers use.</summary>
public sealed class CarProperties : CabinParts
{
    private const string LowDetailMark = "_low";
    private const float AccessoryDamping = 100f;
    private const float SkyToInteriorLight = 2.5f;

    private static readonly int MirrorLayers = Layers.Mask(
        Layers.Default, Layers.TransparentFX, Layers.IgnoreRaycast, Layers.VehicleBody, Layers.Water, Layers.UI,
        Layers.Trailer, Layers.VehicleHead, Layers.Way, Layers.TrafficAI, Layers.Garage);

    public Material? hoodMaterial;
    public Material? roofMaterial;

    /// <summary>The occlusion map of the paint.</summary>
    public Texture? aoTexture;

    /// <summary>The underglow. Its object is shown once the player has bought it.</summary>
    public GroundProjector? ledProjector;

    public SceneObject? shadowProxyMesh;

    // The side mirrors' cameras.
    public SceneObject? leftCamera;
    public SceneObject? rightCamera;

    // Places on the car.
    public SceneObject? enterPoint;
    public SceneObject? insideCameraTransform;
    public SceneObject? frontTransform;
    public SceneObject? driverTransform;
    public SceneObject? hitchhikingTransform;
    public SceneObject? accWindowPoint;
    public SceneObject? accWindshieldPoint;
    public SceneObject? barBullPoint;

    // The passenger's door: a holder on the hinge, and the door and window that the exterior model brings.
    public SceneObject? rightDoorMainParent;
    public SceneObject? rightDoorGameObject;
    public SceneObject? rightWindowGameobject;
    public RightCarDoorProperties rightCarDoorProperties = new();

    /// <summary>Metres added to the chase camera's height.</summary>
    public float tpsHeightOffset;

    /// <summary>Metres added to the chase camera's distance.</summary>
    public float tpsDistanceOffset;

    /// <summary>How hard the suspension must be struck before it knocks.</summary>
    public float SusSoundLimit;

    public float defaultOffroad;
    public SceneObject? truckGoingAudioSource;
    public Light? lightInterior;
    public Light? skyLight;

    /// <summary>A car that the player can enter but does not own.</summary>
    public bool otherCar;

    /// <summary>A car that is only scenery, and is not set up for driving.</summary>
    public bool environmentCar;

    protected override void OnStart()
    {
        if (environmentCar)
        {
            return;
        }

        HangRightDoor();
        ApplyOcclusion();
        if (!Owner.Name.Contains(LowDetailMark, StringComparison.Ordinal))
        {
            HangAccessory(accWindowPoint, Vector3.One, interpolate: true);
            HangAccessory(accWindshieldPoint, Vector3.UnitX, interpolate: false);
        }

        SetUpMirror(leftCamera);
        SetUpMirror(rightCamera);
        AddInteriorLight();
    }

    protected override void OnFrame()
    {
        if (lightInterior.Exists() && skyLight.Exists())
        {
            lightInterior.Intensity = skyLight.Intensity / SkyToInteriorLight;
            lightInterior.Color = skyLight.Color;
        }
    }

    private static void SetUpMirror(SceneObject? mirror)
    {
        if (mirror?.GetInChildren<Camera>() is { } camera)
        {
            camera.LayerMask = MirrorLayers;
            camera.ClearsToSky = true;
        }
    }

    private void HangRightDoor()
    {
        if (rightDoorMainParent.Exists())
        {
            rightDoorMainParent.SetParent(barBullPoint ?? rightDoorMainParent.Parent);
            rightDoorGameObject?.SetParent(rightDoorMainParent);
            rightWindowGameobject?.SetParent(rightDoorMainParent);
        }
    }

    private void ApplyOcclusion()
    {
        foreach (Material? paint in (ReadOnlySpan<Material?>)[bodyMaterial, hoodMaterial, roofMaterial])
        {
            paint?.Set(ShaderProperty.OcclusionMap, aoTexture).Set(ShaderProperty.OcclusionStrength, aoTexture is null ? 0f : 1f);
        }
    }

    private void HangAccessory(SceneObject? point, Vector3 axis, bool interpolate)
    {
        if (point.Exists())
        {
            Body body = point.GetOrAdd<Body>();
            body.AngularDamping = AccessoryDamping;
            body.Interpolate |= interpolate;
            point.Add(new HingeJoint { Connected = Get<Body>(), Axis = axis });
        }
    }

    private void AddInteriorLight()
    {
        if (GameManager.currentScene == SceneNames.Game)
        {
            skyLight = EnvironmentManagerGame.Instance?.skyMain.Light;
        }

        lightInterior = Content.Load<SceneObject>(ContentPaths.InteriorLight)?.Spawn(Owner).Get<Light>();
        if (lightInterior.Exists())
        {
            lightInterior.Owner.LocalPosition = Vector3.Zero;
            lightInterior.Owner.LocalAngles = new Vector3(40f, 180f, 0f);
            lightInterior.Owner.Hide();
            lightInterior.Enabled = false;
        }
    }

    /// <summary>Where a hitchhiker opens the right door, sits down, and puts head, chest, hands and feet.</summary>
    public sealed class RightCarDoorProperties
    {
        public SceneObject? RightCarDoorTransform;
        public SceneObject? RightSitPosition;
        public SceneObject? RightDoorOpenTransform;
        public SceneObject? RightDoorCloseTransform;
        public SceneObject? headPosition;
        public SceneObject? chestPosition;
        public SceneObject? rightHandPosition;
        public SceneObject? leftHandPosition;
        public SceneObject? rightFootPosition;
        public SceneObject? leftFootPosition;
    }
}
