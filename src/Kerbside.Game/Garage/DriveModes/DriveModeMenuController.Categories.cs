/*
 * Counts completed missions and shows the result on each category's card and on the challenge
 * mode's own bar. RefreshCompletion makes a Tally for each category and one for all of them
 * together, reading the progress afresh on each call. The mission view uses the same Tally for its
 * headings and tabs.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The four disciplines, and how far the player has come in each.
public sealed partial class DriveModeMenuController
{
    public static readonly Color Cyan = new(0.12f, 0.86f, 0.96f);
    public static readonly Color Green = new(0.3f, 0.91f, 0.66f);

    /// <summary>In the order of <see cref="ChallengeCatalog.Categories"/>.</summary>
    public CategoryCard[] categoryCards = [];

    public Label challengeModeCompletion = null!;
    public Image challengeModeProgress = null!;

    public static void SetProgress(Image image, float amount)
    {
        image.FillAmount = Maths.Clamp01(amount);
        // The bar is also sized by its anchors: a share of 0.25 puts its right edge at a quarter
        // of the parent's width. AnchorMax comes after Stretch so that this width is the one that
        // stays.
        AnchoredRect bar = image.Rect();
        bar.Stretch(0f, 0f, 0f, 0f);
        bar.AnchorMax = new Vector2(image.FillAmount, 1f);
    }

    public void OpenCategories()
    {
        if (!IsLoading)
        {
            SetView(View.Categories);
            SetTexts(
                Loc.T("CHALLENGES"),
                Loc.T("Pick your discipline. Every free-roam finish counts here."),
                Loc.T("Complete missions, unlock the next level, or replay your favorites."));
            RefreshCompletion();
        }
    }

    public void RefreshCompletion()
    {
        List<ChallengeMission> all = [];
        // Pairs cards with categories by position and stops at the shorter list, so a category
        // without a card is left out of the total too.
        foreach ((CategoryCard card, ChallengeCategory category) in categoryCards.Zip(ChallengeCatalog.Categories))
        {
            Tally tally = Tally.Of(ChallengeCatalog.GetMissions(category));
            card.completion.Text = Loc.Format($"{tally} COMPLETE");
            card.progress.Color = tally.IsComplete ? Green : Cyan;
            SetProgress(card.progress, tally.Share);
            all.AddRange(ChallengeCatalog.GetMissions(category));
        }

        Tally total = Tally.Of(all);
        challengeModeCompletion.Text = Loc.Format($"{total} MISSIONS COMPLETE");
        SetProgress(challengeModeProgress, total.Share);
    }

    private readonly record struct Tally(int Done, int Count)
    {
        /// <summary>
        /// Also true for an empty list, where 0 equals 0, though Share is then 0.
        /// </summary>
        public bool IsComplete => Done == Count;

        /// <summary>
        /// The cast comes before the division, as 3 / 12 in whole numbers would be 0 and not 0.25.
        /// The zero test avoids dividing by nothing.
        /// </summary>
        public float Share => Count == 0 ? 0f : (float)Done / Count;

        public static Tally Of(IReadOnlyList<ChallengeMission> missions) =>
            new(missions.Count(ChallengeProgress.IsCompleted), missions.Count);

        public override string ToString() => $"{Done} / {Count}";
    }

    public sealed class CategoryCard
    {
        public Button button = null!;
        public Label completion = null!;
        public Image progress = null!;
        public Sprite? picture;
    }
}
