/*
 * Moves cockpit parts, switches lamps and mirrors, and matches the cabin light to the sky.
 * OnCreate must run before the handlers, as it finds the car's properties and sound and notes the
 * seat's rest position. The handlers mostly start a one-second tween or set a part's visibility,
 * and skip parts that the car lacks. OnFrame brings the mirrors, rain pane and cabin light in line
 * with the current camera, weather and sky.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

/// <summary>A cockpit's moving parts and lights. The controls of the inside view call its handlers.</summary>
public sealed partial class InteriorSystem : Component
{
    private const float MoveSeconds = 1f;
    private const float VisorTravel = 0.17f;
    private const float WindowTravel = 0.25f;
    private const float SeatTravel = 0.08f;
    private const float MirrorDegrees = 10f;
    private const float LampCheckSeconds = 3f;
    private const float SkyLightShare = 0.1f;
    private const int HitchhikerFare = 2000;

    public CarProperties _carProperties = null!;
    public SoundController? sc;
    public Light? interiorLight;
    public Light? skyMainLight;

    /// <summary>The seated hitchhiker.</summary>
    public SceneObject? tmpHitchPrefab;
    public bool sunvisor;
    public bool rWindow;
    public bool lWindow;

    /// <summary>
    /// Local position at creation, or zero without a seat. seatPosition measures from it, so
    /// repeated calls don't add up: an offset of 0.5 ends 0.04 from rest.
    /// </summary>
    private Vector3 seatRest;

    /// <summary>The mood light's colour that stands for "off".</summary>
    public static Color NoMoodLight => Color.White.WithAlpha(0f);

    private bool LooksFromCockpit =>
        GameManager.currentCameraPosition == CameraPositions.GameInterior || CameraPositions.IsInside(_carProperties);

    private static Light? SkyLight => EnvironmentManagerGame.Instance?.skyMain.Light;

    private SceneObject? Seat => _carProperties.insideCameraTransform?.Parent;

    public void SunVisor() => Toggle(ref sunvisor, _carProperties.SunWisor, VisorTravel);

    public void RWindow() => Toggle(ref rWindow, _carProperties.RWindow, WindowTravel);

    public void LWindow() => Toggle(ref lWindow, _carProperties.LWindow, WindowTravel);

    public void lMirrorRotate(Vector2 turn) => TurnMirror(_carProperties.leftCamera, turn);

    public void rMirrorRotate(Vector2 turn) => TurnMirror(_carProperties.rightCamera, turn);

    public void seatPosition(Vector2 offset)
    {
        Seat?.MoveLocalXTo(seatRest.X + (SeatTravel * offset.X), MoveSeconds);
        Seat?.MoveLocalYTo(seatRest.Y + (SeatTravel * offset.Y), MoveSeconds);
    }

    public void RGBLight(Color color)
    {
        _carProperties.insideRGBLight?.Color = color;
        // Off is matched on the whole colour, alpha included, so opaque white still lights the
        // lamp.
        _carProperties.insideRGBLight?.Owner.Shown = color != NoMoodLight;
        _carProperties.neon?.Get<MeshView>()?.PrivateMaterial.Set(ShaderProperty.TintColor, color);
    }

    /// <summary>Lights the warning lamps for a moment, as a car does when the key is turned.</summary>
    public void StartEngine()
    {
        CarProperties car = _carProperties;
        SceneObject?[] lamps =
        [
            car.brakeIndicator, car.dippedBeamIndicator, car.engineWarningIndicator, car.fuelIndicator,
            car.hazardIndicator, car.highBeamIndicator, car.wiperIndicator,
        ];
        lamps.ShowAll(true);
        After(LampCheckSeconds, () => lamps.ShowAll(false));
    }

    /// <summary>
    /// Flips the lamp, so a second call puts it out, whereas HandBrakeUp puts it out in either
    /// state.
    /// </summary>
    public void HandBrakeDown() => _carProperties.brakeIndicator?.Shown ^= true;

    public void HandBrakeUp() => _carProperties.brakeIndicator?.Hide();

    public void TruckExit() => _carProperties.enterPoint?.Show();

    public void ChangedCamera() => ShowMirrors(LooksFromCockpit);

    public void WeatherChanged(string condition) => _carProperties.ShowRainPanes(IsWet(condition) && LooksFromCockpit);

    /// <summary>Seats the hitchhiker of that number, counted from 1.</summary>
    public void HitchhikingEnter(int id)
    {
        // Number 1 is the first model; 0 or a number past the list finds nothing, and no one is
        // seated.
        if (EnvironmentManagerGame.Instance?.hitchHikingSittingPersons.ElementAtOrDefault(id - 1) is { } model
            && _carProperties.hitchhikingTransform is { } seat)
        {
            tmpHitchPrefab = model.Owner.Spawn(seat.Position, seat.Rotation, seat);
            HitchHikingPerson person = tmpHitchPrefab.Require<HitchHikingPerson>();
            person.personID = id;
            person.price = HitchhikerFare;
        }
    }

    /// <summary>
    /// The field is not cleared, so IfExists guards against a passenger who is already gone;
    /// whoever is seated leaves, whatever the number.
    /// </summary>
    public void HitchhikingExit(int id) => tmpHitchPrefab.IfExists()?.Destroy();

    public void CheckLights()
    {
        if (interiorLight.Exists())
        {
            // OnFrame lights the cabin only when both lights exist; this supplies the sky's and
            // keeps one already set.
            skyMainLight ??= SkyLight;
        }
    }

    protected override void OnCreate()
    {
        _carProperties = Owner.Require<CarProperties>();
        sc ??= Owner.GetInChildren<SoundController>();
        seatRest = Seat?.LocalPosition ?? default;
    }

    protected override void OnStart()
    {
        ShowMirrors(false);
        if (Stage.Active.Name != SceneNames.Menu && !interiorLight.Exists())
        {
            skyMainLight ??= SkyLight;
            _carProperties.insideRGBLight?.LayerMask = Layers.Mask(Layers.TruckInteriors);
        }
    }

    protected override void OnFrame()
    {
        // Checked each frame because the camera can also count as inside by its distance from the
        // seat, which changes as it moves.
        ChangedCamera();
        sc?.ChangedCamera();

        // Running wipers keep the windscreen clear.
        _carProperties.frontRainWindow?.Shown =
            !started && LooksFromCockpit && IsWet(EnvironmentManagerGame.Instance?.currentWeatherCondition);
        if (!interiorLight.Exists() || !skyMainLight.Exists())
        {
            return;
        }

        // The cabin light stands where the mood light is, or stays put without one, and shines the
        // sky's way at a tenth of its strength: 1.2 gives 0.12.
        SceneObject place = _carProperties.insideRGBLight?.Owner ?? interiorLight.Owner;
        interiorLight.Owner.SetPose(place.Position, skyMainLight.Owner.Rotation);
        interiorLight.Color = skyMainLight.Color;
        interiorLight.Intensity = skyMainLight.Intensity * SkyLightShare;
        interiorLight.Shadows = LightShadows.None;
    }

    private static bool IsWet(string? weather) => weather is Weathers.Rainy or Weathers.LightRainy or Weathers.Snowy;

    /// <summary>
    /// The closed place is local X 0, and the flag flips even when the car lacks the part.
    /// </summary>
    private static void Toggle(ref bool open, SceneObject? part, float travel)
    {
        open = !open;
        if (part is not null)
        {
            // Stopped first so that a half-finished move does not pull against the new one.
            Tween.StopOn(part);
            part.MoveLocalXTo(open ? travel : 0f, MoveSeconds);
        }
    }

    /// <summary>
    /// Turns to a fixed angle and not by one: a turn of (0.5, 1) ends at -10 degrees about X and 5
    /// about Y, wherever the mirror was.
    /// </summary>
    private static void TurnMirror(SceneObject? mirror, Vector2 turn) =>
        mirror?.TurnLocalTo(Rotations.Euler(-MirrorDegrees * turn.Y, MirrorDegrees * turn.X, 0f), MoveSeconds);

    private void ShowMirrors(bool shown)
    {
        _carProperties.leftCamera?.Shown = shown;
        _carProperties.rightCamera?.Shown = shown;
    }
}
