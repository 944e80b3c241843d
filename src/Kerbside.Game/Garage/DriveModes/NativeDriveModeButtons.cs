using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>The four cards of the drive panel: its own two and two copies, side by side in a strip that can be swiped.</summary>
public sealed partial class NativeDriveModeButtons : Component
{
    // The names of the parts that the screen gives each card.
    public const string TitleName = "Text_Drive_Button";
    public const string SummaryName = "Summary";
    public const string ArtworkName = "Image_2";
    public const string NoTrafficArtworkName = "Image_6";
    public const string ChallengesArtwork = "Challenges";
    public const string WantedArtwork = "Wanted";

    private const int Challenges = 0;
    private const int NoTraffic = 1;
    private const int FreeRoam = 2;
    private const int Wanted = 3;
    private const int LongTitleLetters = 8;
    private const int LongTitleSize = 90;
    private const float NarrowedShare = 0.8f;

    /// <summary>The cards from left to right.</summary>
    public static readonly int[] VisualOrder = [Wanted, Challenges, NoTraffic, FreeRoam];

    private readonly List<(SceneObject Child, bool Shown)> originalObjects = [];
    private bool initialized;

    /// <summary>Challenges, no traffic, free roam, wanted.</summary>
    public Button[] Buttons { get; private set; } = [];

    public CanvasGroup[] Pivots { get; private set; } = [];

    public Vector3[] RestPositions { get; private set; } = [];

    public void Initialize(UIManagerMenu menu, DriveModeMenuController challenges)
    {
        if (initialized)
        {
            return;
        }

        originalObjects.AddRange(Owner.Children.Where(child => child != challenges.Owner).Select(child => (child, child.Shown)));
        Pivots =
            [CopyCard(menu, "ChallengesPivot"), menu.onlineButtonPivot, menu.freeroamButtonPivot, CopyCard(menu, "WantedPivot")];
        Buttons = [.. Pivots.Select(pivot => pivot.Owner.GetInChildren<Button>()!)];
        RestPositions = [.. Buttons.Select(button => button.Owner.LocalPosition)];

        Button[] own = challenges.modeButtons;
        ConfigureDuplicate(
            Buttons[Challenges], "ChallengesButton", "CHALLENGES", FindArtwork(own[Challenges], ChallengesArtwork));
        ConfigureDuplicate(Buttons[Wanted], "WantedButton", "WANTED", FindArtwork(own[Wanted], WantedArtwork));
        CopySummary(own[Challenges], Buttons[Challenges]);
        CopySummary(own[Wanted], Buttons[Wanted]);
        Rekey(Buttons[Challenges], Key.C);
        Rekey(Buttons[Wanted], Key.W);
        Buttons[Challenges].Clicked = challenges.OpenCategories;
        Buttons[Wanted].Clicked = menu.WantedButton;

        MoveBackControlLeft();
        CreateScrollView();
        BringBackControlToFront();
        initialized = true;
        challenges.modeButtons = Buttons;
    }

    public void SetVisible(bool visible)
    {
        if (!initialized)
        {
            return;
        }

        StopEntrance();
        originalObjects.ForEach(original => original.Child.Shown = visible && original.Shown);
        Pivots[Challenges].Owner.Shown = visible;
        Pivots[Wanted].Owner.Shown = visible;
        ModeScrollView.Owner.Shown = visible;
        swipeHint.Owner.Shown = visible;
        if (visible)
        {
            PlayEntrance();
        }
    }

    /// <summary>The cards come in from right to left; the last one takes its time.</summary>
    public void PlayEntrance()
    {
        if (!initialized)
        {
            return;
        }

        ModeScrollView.Stop();
        ModeScrollView.Position = 1f;
        UpdateSwipeHint(1f);
        for (int turn = 0; turn < VisualOrder.Length; turn++)
        {
            int card = VisualOrder[^(turn + 1)];
            float seconds = CardEntrance.SlideSeconds * (card == Wanted ? 2f : 1f);
            CardEntrance.Play(Buttons[card], Pivots[card], RestPositions[card].X, turn, seconds);
        }
    }

    public void StopEntrance()
    {
        if (!initialized)
        {
            return;
        }

        ModeScrollView.Stop();
        foreach (int card in VisualOrder)
        {
            CardEntrance.Finish(Buttons[card], Pivots[card], RestPositions[card].X);
        }
    }

    protected override void OnDisable() => StopEntrance();

    private static Sprite? FindArtwork(Button card, string name) =>
        card.Owner.GetAllInChildren<Image>().Select(image => image.Sprite).FirstOrDefault(sprite => sprite?.Name == name);

    private static void ConfigureDuplicate(Button button, string name, string title, Sprite? sprite)
    {
        button.Owner.Name = name;
        Label label = button.Owner.Find(TitleName)!.Require<Label>();
        label.Text = title;
        label.FontSize = title.Length > LongTitleLetters ? LongTitleSize : label.FontSize;

        // The copy still remembers the English text of the card that it was made from.
        label.Get<LocText>()?.DestroyNow();
        Loc.Localize(label.Owner);

        if (sprite is not null)
        {
            Image artwork = button.Owner.Find(ArtworkName)!.Require<Image>();
            artwork.Sprite = sprite.Crop(sprite.Name + "_OriginalDriveCard", LargestCut(sprite.Size, artwork.Rect().Area.Size));
        }
    }

    private static void CopySummary(Button from, Button to)
    {
        to.Owner.Child(SummaryName)!.Hide();
        Loc.Localize(from.Owner.Child(SummaryName)!.Spawn(to.Owner));
    }

    /// <summary>A copy would answer to the key of the card that it was made from.</summary>
    private static void Rekey(Button card, Key key)
    {
        card.Owner.Require<KeyShortcut>().Key = key;
        AnchoredRect cap = card.Owner.Child(KeyShortcut.CapName)!.Rect();
        cap.Size = new Vector2(cap.Size.Y);
        cap.Owner.GetInChildren<Label>()!.Text = key.ToString();
    }

    /// <summary>The largest part of a picture that has a frame's shape: its middle, or a little below that.</summary>
    private static Rect LargestCut(Vector2 picture, Vector2 frame)
    {
        float aspect = frame is { X: > 0f, Y: > 0f } ? frame.X / frame.Y : 1f;
        Vector2 size = Vector2.Min(picture, new Vector2(picture.Y * aspect, picture.X / aspect));
        Vector2 corner = (picture - size) * new Vector2(0.5f, 0.35f);
        return new Rect(corner, corner + size);
    }

    private CanvasGroup CopyCard(UIManagerMenu menu, string name)
    {
        SceneObject copy = menu.freeroamButtonPivot.Owner.Spawn(Owner);
        copy.Name = name;
        return copy.Group();
    }

    private void NarrowCards()
    {
        foreach (int card in VisualOrder)
        {
            SceneObject face = Buttons[card].Owner;
            Narrow(face.Rect());
            Narrow(face.Find(TitleName)!.Rect());
            Image artwork = face.Find(card == NoTraffic ? NoTrafficArtworkName : ArtworkName)!.Require<Image>();
            if (artwork.Sprite is { } whole)
            {
                Rect middle = Rect.Around(whole.Size / 2f, whole.Size with { X = whole.Size.X * NarrowedShare });
                artwork.Sprite = whole.Crop(whole.Name + "_NarrowDriveCard", middle);
            }
        }

        static void Narrow(AnchoredRect rect) => rect.Size = rect.Size with { X = rect.Size.X * NarrowedShare };
    }
}
