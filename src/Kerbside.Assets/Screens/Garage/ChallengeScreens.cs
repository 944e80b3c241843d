/*
 * Builds the two challenge views under a given root and hands their parts to the
 * DriveModeMenuController. AddCategories makes one card for each catalog category; AddMissions
 * makes the poster, the level tabs and the mission list. Both views start hidden, and their
 * buttons get no click handler here. Tabs and mission rows exist as one hidden template each, with
 * empty labels, so the controller has to supply the content.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Painting;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The drive-mode menu's two views of the challenges: the disciplines, and one discipline's missions.</summary>
internal static class ChallengeScreens
{
    private const float PosterWidth = 580f;
    private const float ListWidth = 1720f;
    private const float ListHeight = 1000f;
    private const float TabWidth = 328f;
    private const float TabHeight = 132f;

    /// <summary>
    /// The path spells out 340 by 108 while the sprite and its gradient use Theme.ButtonHeight, so
    /// a change of that constant has to be repeated in the path by hand.
    /// </summary>
    private static readonly Sprite ActionPlate = new(nameof(ActionPlate), 340f, Theme.ButtonHeight, canvas =>
        canvas.Draw("R0 0 340 108 20", Brushes.Vertical(0f, Theme.ButtonHeight, Color.Hex(0x14A8D8), Color.Hex(0x1668D8))));

    public static void AddCategories(SceneObject root, DriveModeMenuController menu)
    {
        SceneObject view = menu.categoriesView = root.AddBox("CategoriesView").Hidden();
        SceneObject row = view.AddRow("Cards", gap: 36f).At(0f, 10f).Popping(fromScale: 0.94f);
        // Cards keep the order of ChallengeCatalog.Categories, so an index into categoryCards is
        // also an index into that list.
        menu.categoryCards = [.. ChallengeCatalog.Categories.Select(category => AddCategory(row, category))];

        // The height of 84 is shared out as 48 for the caption, 16 for the bar and 20 between
        // them.
        SceneObject total = view.AddBox("Total").Sized(1000f, 84f).At(0f, -530f);
        menu.challengeModeCompletion = total.AddCaption("", Theme.SmallSize, Theme.Text).Across(Anchor.Top, 48f).Untranslated();
        menu.challengeModeProgress = AddProgress(total, y: 0f, margin: 0f);
    }

    public static void AddMissions(SceneObject root, DriveModeMenuController menu)
    {
        const float Gap = 40f;
        const float PosterArtWidth = 720f;
        // The width adds up to 720 + 40 + 1720 = 2480. Poster and list are then anchored to
        // opposite sides, and the gap is simply what remains between them.
        SceneObject view = menu.missionsView = root.AddBox("MissionsView").Sized(PosterArtWidth + Gap + ListWidth, ListHeight)
            .At(0f, -50f).Hidden();
        Image frame = view.AddPanel("Poster", Theme.Raised, radius: 16f).Sized(PosterArtWidth, ListHeight).At(Anchor.Left);
        menu.categoryPicture = frame.AddImage("Picture", Color.White).Stretched(10f);
        Label goal = frame.AddParagraph("", 44, Theme.Text).Across(Anchor.Bottom, 140f, y: 36f, margin: 48f).Untranslated();
        // The goal label has no field in the menu; this callback captures it, and calling it is
        // how the menu changes the text under the poster.
        menu.showGoal = eventType => goal.Text = EventLook.GoalOf(eventType);

        SceneObject list = view.AddBox("List").Sized(ListWidth, ListHeight).At(Anchor.Right);
        menu.levelTabs = list.AddRow("LevelTabs").At(Anchor.TopLeft).Rect();
        // The template sits inside the row itself and is hidden, so it must stay hidden or it
        // appears as an empty tab.
        menu.levelTabTemplate = AddTab(menu.levelTabs.Owner);
        // Summary, keys and list are all measured down from TabHeight. The summary runs from 132 +
        // 24 = 156 to 212 and the list starts at 232, so a taller tab moves them together.
        menu.levelSummary = list.AddCaption("", Theme.SmallSize).Across(Anchor.Top, 56f, y: TabHeight + 24f).Aligned(Anchor.Left)
            .Untranslated();
        SceneObject keys = list.AddRow("Keys", gap: 8f).At(Anchor.TopRight, 0f, TabHeight + 32f);
        keys.AddKeyCap(Key.Left);
        keys.AddKeyCap(Key.Right);

        // The list's scroll bar hangs outside, so that the rows end where the tabs do.
        menu.missionScroll = list.AddScrollList("Missions", gap: 16f)
            .Stretched(0f, bottom: 150f, right: -24f, top: TabHeight + 100f);
        menu.missionContent = menu.missionScroll.Content;
        menu.missionRowTemplate = AddRow(menu.missionContent.Owner);

        menu.continueButton = list.AddButton("ContinueButton", "", clicked: null, Theme.Accent, Icons.Play)
            .Sized(ListWidth, 124f).At(Anchor.Bottom).WithKey(Key.Enter);
        menu.continueLabel = menu.continueButton.CaptionLabel().Untranslated();
    }

    private static DriveModeMenuController.CategoryCard AddCategory(SceneObject row, ChallengeCategory category)
    {
        Sprite picture = DriveArt.Of(category);
        // The shortcut comes from the enum value: 0 gives the key 1, 2 gives the key 3. Categories
        // must therefore be numbered from 0 without leaving the digit keys, and renumbering them
        // changes the shortcuts.
        Button card = row.AddBlankButton($"Category{category}", clicked: null, Theme.Raised, radius: 16f).Sized(PosterWidth, 900f)
            .WithKey(Key.D1 + (int)category);
        Image face = card.AddImage("Face", Theme.Ink).Stretched(10f);
        // The face is added after the button already has its own children, such as the key cap,
        // and would cover them; as first child it lies behind.
        face.Owner.SiblingIndex = 0;
        // Height follows from the width inside the frame, 580 - 20 = 560, so the picture keeps its
        // shape: one of 1120 by 1400 becomes 560 by 700.
        face.AddImage("Picture", Color.White, picture)
            .Across(Anchor.Top, height: (PosterWidth - 20f) * picture.Size.Y / picture.Size.X);
        face.AddTitle(ChallengeCatalog.GetCategoryTitle(category), 72).Across(Anchor.Bottom, 96f, y: 130f, margin: 24f);
        return new DriveModeMenuController.CategoryCard
        {
            button = card,
            picture = picture,
            completion = face.AddCaption("", 30).Across(Anchor.Bottom, 44f, y: 80f).Untranslated(),
            progress = AddProgress(face.Owner, y: 46f, margin: 44f),
        };
    }

    /// <summary>
    /// Returns the coloured fill and not the groove, because the fill is the part that has to
    /// change with progress. It shares the groove's sprite, so both have the same rounded ends.
    /// </summary>
    private static Image AddProgress(SceneObject parent, float y, float margin)
    {
        Image groove = parent.AddImage("Progress", Theme.Edge, Plates.Rounded(8f)).Across(Anchor.Bottom, height: 16f, y, margin);
        return groove.AddImage("Done", Theme.Accent, groove.Sprite);
    }

    private static DriveChallengeLevelTab AddTab(SceneObject parent)
    {
        Button tab = parent.AddBlankButton("LevelTab", clicked: null).Sized(TabWidth, TabHeight).Hidden();
        // The component lives on the button's own object and holds references to its parts, so
        // whoever has the tab reaches its labels without searching by name.
        return tab.Owner.Add(new DriveChallengeLevelTab
        {
            button = tab,
            title = tab.AddTitle("", 48).Across(Anchor.Top, 60f, y: 14f).Untranslated(),
            completion = tab.AddCaption("").Across(Anchor.Bottom, 40f, y: 20f, margin: 12f).Untranslated(),
            underline = tab.AddImage("Underline", Theme.Accent, Plates.Rounded(4f))
                .Across(Anchor.Bottom, 8f, y: -3f, margin: 40f),
        });
    }

    private static DriveChallengeMissionRow AddRow(SceneObject parent)
    {
        Image row = parent.AddPanel("MissionRow", Theme.Panel, radius: Theme.CardRadius).Across(Anchor.Top, height: 192f)
            .Hidden();
        // The button takes its width from the plate, so the gradient is drawn at its own width and
        // a wider plate widens the button too.
        Button action = row.AddBlankButton("ActionButton", clicked: null).Sized(ActionPlate.Size.X, Theme.ButtonHeight)
            .At(Anchor.Right, 40f);
        action.Owner.Require<Image>().Sprite = ActionPlate;
        // Title and detail are placed from the left, state and button from the right, so they meet
        // in the middle. In a row 1720 wide the title ends at 256 + 700 = 956 and the state begins
        // at 1720 - 428 - 320 = 972, which leaves 16. Widening either text makes them collide.
        return row.Owner.Add(new DriveChallengeMissionRow
        {
            stripe = row.AddImage("Stripe", Theme.Accent, Plates.Rounded(5f)).Sized(10f, 128f).At(Anchor.Left, 24f),
            number = row.AddTitle("", 100).Sized(180f, 120f).At(Anchor.Left, 52f).Untranslated(),
            title = row.AddText("", 52).Sized(700f, 68f).At(Anchor.Left, 256f, 28f).Aligned(Anchor.Left).Untranslated(),
            detail = row.AddCaption("", 34).Sized(700f, 48f).At(Anchor.Left, 256f, -34f).Aligned(Anchor.Left).Untranslated(),
            state = row.AddCaption("", 34).Sized(320f, 48f).At(Anchor.Right, 428f).Aligned(Anchor.Right).Untranslated(),
            actionButton = action,
            actionLabel = action.AddTitle("", 46).Untranslated(),
        });
    }
}
