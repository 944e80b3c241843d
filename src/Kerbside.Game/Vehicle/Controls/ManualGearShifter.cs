/*
 * Lets the player step a car's gears by button while its gearbox is manual. Ensure reuses the
 * shifter under the canvas or has Build make one, then binds it to the given car, so a later call
 * can hand it another car. Build sets the buttons under the pedals when it finds both, and
 * otherwise stands them on their own at the right. Clicks run ShiftUp and ShiftDown, which check
 * the car's state before asking it for a gear, while OnFrame shows or hides the buttons as the
 * gearbox mode changes.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>The two gear buttons of the manual gearbox. They stand under the pedals, which rise to make room.</summary>
public sealed class ManualGearShifter : Component
{
    public const string UpArtName = "Plus-Button-Gear";
    public const string DownArtName = "Minus-Button-Gear";

    private const float PedalLift = 50f;
    private const float ButtonHeight = 84f;
    private const float BottomMargin = 6f;
    private const float WidthOfPedal = 0.9f;
    private const float Size = 150f;

    /// <summary>Km/h below which first gear and reverse may be swapped.</summary>
    private const float ReverseSpeed = 6f;

    private const int Reverse = -1;

    public CarController? carController;

    private SceneObject up = null!;
    private SceneObject down = null!;
    private AnchoredRect? gasRt;
    private AnchoredRect? brakeRt;
    private Vector2 gasHome;
    private Vector2 brakeHome;
    /// <summary>
    /// Null until the first frame, so that the first comparison fails and the layout is applied
    /// whichever mode the car is in.
    /// </summary>
    private bool? shownManual;

    /// <summary>Finds or builds the shifter of a canvas, and binds it to the car.</summary>
    public static ManualGearShifter? Ensure(SceneObject? canvasRoot, CarController? car, FontWeight font = FontWeight.Bold)
    {
        if (!canvasRoot.Exists() || !car.Exists())
        {
            return null;
        }

        ManualGearShifter shifter = canvasRoot.GetInChildren<ManualGearShifter>() ?? Build(canvasRoot, font);
        shifter.carController = car;
        return shifter;
    }

    public void ShiftUp()
    {
        if (carController.IfExists() is not { ChangingGear: false } car)
        {
            return;
        }

        // Leaving reverse needs a low speed and goes to gear 0; otherwise the last index is the
        // limit. With 5 gears, 3 goes up to 4, and 4 stays.
        if (car.Direction == Reverse ? car.Speed < ReverseSpeed : car.CurrentGear < car.GearCount - 1)
        {
            car.ChangeGear(car.Direction == Reverse ? 0 : car.CurrentGear + 1);
        }
    }

    public void ShiftDown()
    {
        if (carController.IfExists() is { ChangingGear: false, Direction: not Reverse } car
            && (car.CurrentGear > 0 || car.Speed < ReverseSpeed))
        {
            // From gear 0 this passes -1, which is reverse, and the speed check above guards just
            // that step; gear 2 drops to 1 at any speed.
            car.ChangeGear(car.CurrentGear - 1);
        }
    }

    protected override void OnFrame()
    {
        // A missing car counts as not manual, so the buttons hide and the pedals go home.
        bool manual = carController.IfExists() is { automaticGear: false };
        if (manual == shownManual)
        {
            return;
        }

        shownManual = manual;
        up.Shown = manual;
        down.Shown = manual;
        Vector2 lift = new(0f, manual ? PedalLift : 0f);
        // The lift is added to the recorded home and not to the present position, so repeated mode
        // changes don't add up. Both are null in the free-standing layout, where nothing moves.
        gasRt?.Position = gasHome + lift;
        brakeRt?.Position = brakeHome + lift;
    }

    private static ManualGearShifter Build(SceneObject canvasRoot, FontWeight font)
    {
        GasButton? gas = Stage.FindFirst<GasButton>(includeHidden: true);
        BrakeButton? brake = Stage.FindFirst<BrakeButton>(includeHidden: true);
        // Null if either pedal is missing, so a non-null parent proves that both were found; the
        // else branch below relies on it.
        SceneObject? pedalParent = brake is null ? null : gas?.Owner.Parent;
        SceneObject holder = new(nameof(ManualGearShifter), pedalParent ?? canvasRoot) { Layer = canvasRoot.Layer };
        ManualGearShifter shifter = holder.Add<ManualGearShifter>();
        if (pedalParent is null)
        {
            holder.Rect().Pin(Anchor.Right, new Vector2(-45f, 0f)).Size = new Vector2(Size, 360f);
            shifter.up = MakeButton("GearUp", "+", holder, new Vector2(Size), font);
            shifter.down = MakeButton("GearDown", "–", holder, new Vector2(Size), font);
            shifter.up.Rect().Position = new Vector2(0f, 160f);
            shifter.down.Rect().Position = new Vector2(0f, -20f);
        }
        else
        {
            (shifter.gasRt, shifter.brakeRt) = (gas!.Rect(), brake!.Rect());
            (shifter.gasHome, shifter.brakeHome) = (shifter.gasRt.Position, shifter.brakeRt.Position);
            shifter.up = PlaceUnder(shifter.gasRt, UpArtName, "GearUp", "+", font);
            shifter.down = PlaceUnder(shifter.brakeRt, DownArtName, "GearDown", "–", font);
        }

        // Adopted art may come without a Button, so one is added where needed.
        shifter.up.GetOrAdd<Button>().Clicked += shifter.ShiftUp;
        shifter.down.GetOrAdd<Button>().Clicked += shifter.ShiftDown;
        return shifter;
    }

    /// <summary>Adopts the screen's own art for a button, or makes a plain one.</summary>
    private static SceneObject PlaceUnder(AnchoredRect pedal, string artName, string name, string sign, FontWeight font)
    {
        SceneObject parent = pedal.Owner.Parent!;
        float width = pedal.Area.Width;
        SceneObject button = Stage.FindAll<AnchoredRect>(includeHidden: true).Find(rect => rect.Owner.Name == artName)?.Owner
            ?? MakeButton(name, sign, parent, new Vector2(WidthOfPedal * width, ButtonHeight), font);
        button.SetParent(parent, keepWorldPose: false);
        button.GetAllInChildren<Image>().ForEach(image => image.CatchesPointer = true);
        // The pedal's horizontal middle, whatever its pivot: at x 100, 80 wide and with pivot 1,
        // it is 100 + 80 * -0.5 = 60. Sharing the pedal's anchor and parent keeps that x valid for
        // the button.
        var position = new Vector2(pedal.Position.X + (width * (0.5f - pedal.Pivot.X)), BottomMargin);
        button.Rect().Pin(pedal.AnchorMin, position).Pivot = Anchor.Bottom;
        return button;
    }

    private static SceneObject MakeButton(string name, string sign, SceneObject parent, Vector2 size, FontWeight font)
    {
        SceneObject button = new(name, parent);
        button.Add(new AnchoredRect { Size = size });
        button.Add(new Button { Face = button.Add(new Image { Color = new Color(0.1f, 0.11f, 0.13f, 0.75f) }) });
        new SceneObject("Text", button).Add(new Label { Text = sign, FontSize = 72, Weight = font });
        button.SetLayerOfTree(parent.Layer);
        return button;
    }
}
