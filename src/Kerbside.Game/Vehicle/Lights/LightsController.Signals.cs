/*
 * Blinks the turn signals by sweeping one carrier object per side between 0 and signalPower and
 * reading its x back every frame. ChangeSignalLightStatus starts or stops the sweeps and shows or
 * hides the lamps, projectors and dashboard arrows, then tells the subscribers of SignalChanged.
 * OnFrame copies the two values into the flares, the projectors' alpha and the indicators' alpha.
 * Both carriers start from zero in the same call, so hazard lights blink in step.
 */
namespace Kerbside.Game.Vehicle;

// Turn signals. Each side's blink is carried by the local x of an object, which flares, road and dashboard follow.
public sealed partial class LightsController
{
    /// <summary>
    /// The time of one sweep; dark to bright and back takes two of them, 0.6 s.
    /// </summary>
    private const float BlinkSeconds = 0.3f;
    /// <summary>
    /// With signalPower at 0.1, a projector peaks at an alpha of 0.2.
    /// </summary>
    private const float ProjectorAlphaPerBlink = 2f;

    /// <summary>Its lamps alternate: left, right, left, right.</summary>
    public LensFlareSpawner? signalLights;
    public SceneObject[] leftSignalProjectors = [];
    public SceneObject[] rightSignalProjectors = [];
    public SceneObject? signalTempLeft;
    public SceneObject? signalTempRight;
    /// <summary>
    /// The carrier's x at full brightness. It must not be zero, because ShowBlink divides by it.
    /// </summary>
    public float signalPower = 0.1f;
    public SignalLightStatus tempSignalStatus = SignalLightStatus.on;

    public event Action<SignalLightStatus>? SignalChanged;

    /// <summary>What is blinking now.</summary>
    public SignalLightStatus Signal { get; private set; }

    public void ChangeSignalLightStatus(SignalLightStatus status)
    {
        Signal = status;
        bool left = status is SignalLightStatus.left or SignalLightStatus.on;
        bool right = status is SignalLightStatus.right or SignalLightStatus.on;
        signalLights?.ShowFlares(left || right);
        // From the driver's seat the flare group's object is left as it is, while the projectors
        // and indicators still switch.
        if ((left || right) && IsSeenFromOutside)
        {
            signalLights?.Owner.Show();
        }

        SwitchSide(left, signalTempLeft, leftSignalProjectors, carProperties?.leftSignalIndicator);
        SwitchSide(right, signalTempRight, rightSignalProjectors, carProperties?.rightSignalIndicator);
        if (left)
        {
            Log.Info($"SignalLightStatus.{status}");
        }

        if (status == SignalLightStatus.left)
        {
            tempSignalStatus = status;
        }

        SignalChanged?.Invoke(status);
    }

    protected override void OnFrame()
    {
        float left = signalTempLeft?.LocalPosition.X ?? 0f;
        float right = signalTempRight?.LocalPosition.X ?? 0f;
        LensFlareBrightness[] flares = FlaresOf(signalLights);
        for (int i = 0; i < flares.Length; i++)
        {
            flares[i].currentBrightness = i % 2 == 0 ? left : right;
        }

        ShowBlink(left, leftSignalProjectors, carProperties?.leftSignalIndicator);
        ShowBlink(right, rightSignalProjectors, carProperties?.rightSignalIndicator);
    }

    private void SwitchSide(bool blinks, SceneObject? carrier, SceneObject[] projectors, SceneObject? indicator)
    {
        projectors.ShowAll(blinks);
        indicator?.Shown = blinks;
        if (carrier is null)
        {
            return;
        }

        Tween.StopOn(carrier);
        // The sweep is stopped first, or it would go on moving the carrier. Zero then leaves a
        // side that is off dark, since OnFrame keeps reading x, and makes a side that is on start
        // from dark.
        carrier.LocalPosition = carrier.LocalPosition with { X = 0f };
        if (blinks)
        {
            carrier.MoveLocalXTo(signalPower, BlinkSeconds).Looping(backAndForth: true);
        }
    }

    private void ShowBlink(float blink, SceneObject[] projectors, SceneObject? indicator)
    {
        // The car hangs each glow on a child of the object that it names, so that the object can be hidden whole.
        foreach (SceneObject holder in projectors)
        {
            if (holder.GetInChildren<GroundProjector>() is { } projector)
            {
                projector.Color = projector.Color.WithAlpha(blink * ProjectorAlphaPerBlink);
            }
        }

        if (indicator is { IsActive: true } && indicator.Get<MeshView>() is { } lamp)
        {
            Material material = lamp.PrivateMaterial;
            material.Blend = BlendMode.Alpha;
            // Dividing by the peak stretches the blink to the full range: x = 0.05 with
            // signalPower at 0.1 gives an alpha of 0.5.
            material.Color = material.Color.WithAlpha(blink / signalPower);
        }
    }
}
