/*
 * Puts together the car that the player drives from its row of data and its modelled body. Build
 * sets up the rig first, because the seats, cameras, mirrors and exhausts hang on the chassis of
 * the controller that it returns. Places gathers the marks for cameras and people, and leaves the
 * mirrors to MirrorGlass and the right-hand seat to Passenger. BuildExterior needs no controller,
 * only a root, the row and the body, so both builders must be given a row and a body that belong
 * together.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

/// <summary>Builds the templates of a car that the player drives.</summary>
internal static partial class PlayerCar
{
    /// <summary>
    /// The door lies behind its hinge, so a negative yaw swings its rear edge outwards, towards +X.
    /// </summary>
    private const float DoorOpenDegrees = -58f;
    private const float StockHeight = 0.5f;
    private const float MirrorOutwardDegrees = 8f;

    // The size of car that the chase camera is set up for.
    private const float UsualLength = 4.3f;
    private const float UsualHeight = 1.35f;

    /// <summary>The car that drives, still without exterior, interior and rims.</summary>
    public static void Build(SceneObject root, CarRow row, CarBody body)
    {
        CarShape shape = row.Shape;
        root.Tag = Tags.Player;
        // The shape gives the third axle as a gap behind the rear one, the rig takes its z: a rear
        // axle at -1.3 with a gap of 1.2 gives -2.5. Without a gap the result stays null. The body
        // describes one exhaust, and the other is its mirror image.
        var measures = new CarMeasures(shape.Size, shape.FrontAxle, shape.RearAxle, shape.Track, shape.WheelRadius)
        {
            ExtraAxle = shape.RearAxle - shape.ExtraAxle,
            Exhausts = [body.Exhaust, body.Exhaust with { X = -body.Exhaust.X }],
        };
        // Must come before the rest, since the next line looks up the collider that the rig makes
        // and later ones use the car's chassis.
        CarController car = CarRig.Build(root, row.Handling, measures);
        root.Child(CarRig.ColliderName)!.Tag = Tags.Player;
        root.Add(Stock(row));
        root.Add(Places(car, shape, body));
        root.Add(new CarCollision());
        root.Add(new InteriorSystem());
        root.Add(new SeatedDriver());
        car.chassis.Add(new CarChassis());
        CarLightRig.Add(
            root, car.chassis, body.HeadLamp, body.TailLamp, Content.Require<Material>(ContentPaths.BrakeLightsOf(row.Id)));
        CarSounds.Add(root, EngineVoices.For(row.Id));
        ContactShadow.Add(root, shape);
        AddTail(car, shape, measures.Exhausts);
    }

    public static void BuildExterior(SceneObject root, CarRow row, CarBody body)
    {
        root.Layer = Layers.VehicleBody;
        Material?[] materials = CarMaterials.OfBody(row.Id);
        // The body casts its shadow with a mesh of its own, while the door and the window added by
        // Part cast none.
        root.AddModel("Body", body.Mesh, materials).ShadowMesh = body.Shadow;
        if (body.Plate is { } plate)
        {
            // Height times letters stays within 0.72, so that long names shrink to fit: up to six
            // letters keep 0.105, and twelve get 0.06. A body without a plate gets no text.
            root.AddMark("Plate", plate).Add(new WorldText
            {
                Text = row.Name.ToUpperInvariant(),
                Height = MathF.Min(0.105f, 0.72f / row.Name.Length),
                Color = Color.Grey(0.08f),
                DrawDistance = 25f,
            });
        }

        root.Add(new CarMeshKeeper
        {
            RightDoorTransform = Part("RightDoor", body.RightDoor),
            RightWindowTransform = Part("RightWindow", body.RightWindow),
        });

        SceneObject Part(string name, Mesh mesh)
        {
            MeshView view = root.AddModel(name, mesh, materials);
            view.Shadows = ShadowMode.Off;
            return view.Owner;
        }
    }

    /// <summary>
    /// Translates the row into the values that the car has before any tuning. The rim size also
    /// picks the tyre, so that the two agree, and the handling figure is the grip less 0.7, so a
    /// grip of 1.9 shows as 1.2.
    /// </summary>
    public static StockCarProperties Stock(CarRow row) => new()
    {
        carID = row.Id,
        carName = row.Name,
        carType = row.Type,
        fuelType = "Petrol",
        price = row.Price,
        diamondPrice = row.Diamonds,
        stockColor = CarColors.Parse(row.Colors.Body),
        stockRoofColor = CarColors.Parse(row.Colors.Roof),
        stockInteriorColor = CarColors.Parse(row.Colors.Interior),
        stockRimColor = CarColors.Parse(row.Colors.Rim),
        stockCaliperColor = CarColors.Parse(row.Colors.Caliper),
        stockWindowColor = Content.Require<Material>(ContentPaths.WindowMaterial).Color,
        stockBodySoftness = 0.92f,
        stockBodyMetallic = row.Colors.Metallic,
        stockRimSoftness = 0.75f,
        stockRimMetallic = 0.45f,
        stockRimID = row.Rim,
        defaultRimSize = row.RimSize,
        stockTireSizeID = RimSizeUtility.TireIDForSize(row.RimSize),
        stockSuspensionHeight = StockHeight,
        stockTorque = MathF.Round(row.Handling.Torque),
        stockTopSpeed = row.Handling.TopSpeed,
        stockHandling = MathF.Round(row.Handling.Grip - 0.7f, 2),
        stockOffroad = row.Handling.Offroad,
        stockGearDelay = row.Handling.ShiftSeconds,
        weight = row.Handling.Mass,
        stockLevelPointMultiplier = 1f,
        stockCarViewDistance = 1f,
    };

    private static CarProperties Places(CarController car, CarShape shape, CarBody body)
    {
        (SceneObject chassis, Seating seats) = (car.chassis, body.Seating);
        SceneObject seat = chassis.AddMark("DriverHead", seats.Eye);
        // Shared by the door's parent and by its open and shut marks, which therefore differ only
        // in their turn.
        var hinge = new Vector3(shape.HalfWidth - shape.Flare - 0.03f, shape.Deck.Belt, seats.DoorFront);
        // Both chase camera offsets are zero for the usual size. A car 4.8 long with a cabin 1.55
        // high gets 0.3 + 0.22 = 0.52 of distance and 0.23 of height. A lower cabin lowers the
        // height offset but never shortens the distance.
        return new CarProperties
        {
            bodyMaterial = Content.Require<Material>(ContentPaths.BodyMaterial),
            hoodMaterial = Content.Require<Material>(ContentPaths.HoodMaterial),
            roofMaterial = Content.Require<Material>(ContentPaths.RoofMaterial),
            ledProjector = Underglow.Add(car, shape),
            insideCameraTransform = seat.AddMark("InsideCamera", Vector3.Zero, new Vector3(7, 0, 0)),
            leftCamera = MirrorGlass(chassis, body.Mirror, seats.Eye, side: -1),
            rightCamera = MirrorGlass(chassis, body.Mirror, seats.Eye, side: 1),
            frontTransform =
                chassis.AddMark("HoodCamera", seats.HoodEye, new Vector3(Seating.HoodTiltDegrees, 0, 0)),
            driverTransform = chassis.AddMark("DriverSeat", seats.Seat),
            hitchhikingTransform = chassis.AddMark("HitchhikerSeat", seats.PassengerSeat),
            enterPoint = car.Owner.AddMark("EnterPoint", new(-shape.Size.X / 2 - 0.7f, 0, seats.Seat.Z)),
            barBullPoint = chassis.AddMark("Fittings", Vector3.Zero),
            rightDoorMainParent = chassis.AddMark("RightDoorHinge", hinge),
            rightCarDoorProperties = Passenger(car, shape, seats, hinge),
            tpsDistanceOffset = (shape.Length - UsualLength) * 0.6f + MathF.Max(0, shape.Cabin.Height - UsualHeight) * 1.1f,
            tpsHeightOffset = (shape.Cabin.Height - UsualHeight) * 1.15f,
        };
    }

    /// <summary>
    /// The glass that the driver sees and adjusts, and the camera that it shows. The picture is laid on back to front,
    /// as a mirror shows it.
    /// </summary>
    private static SceneObject MirrorGlass(SceneObject chassis, (Vector3 Centre, Vector2 Size) mirror, Vector3 eye, float side)
    {
        // The body gives the right-hand mirror; a side of -1 flips its place and its turn to the
        // left.
        Vector3 centre = mirror.Centre * new Vector3(side, 1, 1);
        SceneObject mount = chassis.AddMark("Mirror", centre, new(0, side * Bodywork.MirrorDegrees, 0));
        Quaternion housing = mount.LocalRotation;
        mount.Layer = Layers.TruckInteriors;
        var glass = new MeshBuilder();
        glass.Panel(Vector3.Zero, new(mirror.Size.X, 0, 0), new(0, mirror.Size.Y, 0), Vector2.One, Vector2.Zero);
        SceneObject pane = mount.AddModel("Glass", glass.ToMesh(), Content.Require<Material>(CarMaterials.MirrorPath)).Owner;

        // Set as a driver sets it: level, and a few degrees out from straight back.
        Vector3 wanted = Vectors.FromHeading(180f - (side * MirrorOutwardDegrees));
        // A mirror's normal lies along the difference between the ray that arrives and the ray
        // that leaves, here from the eye to the glass and from the glass to the wanted view, at
        // heading 172 on the right and 188 on the left. It points away from the driver, along the
        // pane's +Z. The housing's turn is undone because the setting is relative to the mount. As
        // the eye is usually off centre, the two sides need different settings.
        Vector3 normal = Quaternion.Conjugate(housing).Rotate(Vector3.Normalize(Vector3.Normalize(centre - eye) - wanted));
        pane.Add(new SideMirror
        {
            aspect = mirror.Size.X / mirror.Size.Y,
            setting = Rotations.FromTo(Vector3.UnitZ, normal),
        });
        pane.AddMark("View", Vector3.Zero).Add(new Camera());
        return pane;
    }

    private static CarProperties.RightCarDoorProperties Passenger(CarController car, CarShape shape, Seating seats, Vector3 hinge)
    {
        // In a single-seater this place is behind the driver and 0.25 higher, not beside. The
        // marks for the body below are children of this seat, so their offsets count from it.
        SceneObject seat = car.chassis.AddMark("PassengerSeat", seats.PassengerSeat);
        // Turns the floor's height above the road into one relative to the seat, plus 0.12 for the
        // foot: a floor at 0.21 and a seat at 0.45 give -0.12.
        float floor = seats.Floor - seats.PassengerSeat.Y + 0.12f;
        // The head takes the driver's offset from seat to head, which keeps the same sitting
        // height on either seat. The mark outside the door hangs on the car's own object at road
        // level, the others on the chassis.
        return new()
        {
            RightCarDoorTransform =
                car.Owner.AddMark("AtRightDoor", new(shape.Size.X / 2 + 0.55f, 0, seats.DoorRear), new(0, -60, 0)),
            RightSitPosition = seat,
            RightDoorOpenTransform = car.chassis.AddMark("RightDoorOpen", hinge, new Vector3(0, DoorOpenDegrees, 0)),
            RightDoorCloseTransform = car.chassis.AddMark("RightDoorShut", hinge),
            headPosition = seat.AddMark("Head", seats.Head - seats.Seat),
            chestPosition = seat.AddMark("Chest", new(0, 0.4f, -0.08f)),
            rightHandPosition = seat.AddMark("RightHand", new(0.14f, 0.24f, 0.28f)),
            leftHandPosition = seat.AddMark("LeftHand", new(-0.14f, 0.24f, 0.28f)),
            rightFootPosition = seat.AddMark("RightFoot", new(0.1f, floor, 0.72f)),
            leftFootPosition = seat.AddMark("LeftFoot", new(-0.1f, floor, 0.72f)),
        };
    }
}
