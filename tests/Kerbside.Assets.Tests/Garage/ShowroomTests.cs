/*
 * Measures where the garage's car and character appear in the window, at several window sizes.
 * Show brings up a car through the menu's own arrow, and Seen projects the visible meshes through
 * the menu's camera into one pixel rectangle. The tests compare these rectangles with the arrows,
 * the window and each other, after waiting for the view to settle.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Tests.Garage;

/// <summary>The garage's pictures, measured through its own camera at the shapes of window that players have.</summary>
public sealed class ShowroomTests : EngineTest
{
    public ShowroomTests()
    {
        Preferences.SetInt(PrefKeys.BirthYear, 1990);
        GameContent.Register();
        Stage.Load(0);
        RunUntil(() => Stage.Active.Name == SceneNames.Menu);
    }

    private static UIManagerMenu Menu => UIManagerMenu.Instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryCarStandsWholeBetweenTheArrowsWithTheCharacterClearBesideIt(int width, int height)
    {
        Display.Resize(width, height);
        Assert.All(Menu.menuCarNames, id =>
        {
            Show(id);
            Rect car = Seen(Menu.currentCarObject!);
            // Runs from the left arrow's right edge to the right arrow's left edge, over the
            // window's full height.
            Rect between = new(
                new Vector2(Placement.Of(Menu.leftArrow.Owner).ScreenArea.Max.X, 0f),
                new Vector2(Placement.Of(Menu.rightArrow.Owner).ScreenArea.Min.X, height));
            // Two opposite corners inside an upright rectangle mean that the whole car is inside.
            Assert.True(between.Contains(car.Min) && between.Contains(car.Max), $"{id}: {car} outside {between}");

            Rect person = Seen(Menu.currentCharacterObject_character!);
            Assert.True(person.Max.X < car.Min.X, $"{id}: the character at {person} stands in front of or behind {car}");
            Assert.True(person.Min.X > 0f, $"{id}: the character at {person} is cut by the window's edge");
        });
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void TheCharacterViewLeavesTheCarOut(int width, int height)
    {
        Display.Resize(width, height);
        Assert.All(["010", "020", "240"], id =>
        {
            Show(id);
            Menu.CharacterButton();
            Run(1.2f);
            Rect car = Seen(Menu.currentCarObject!).Intersect(new Rect(Vector2.Zero, Canvas.WindowSize));
            // A sliver may remain: at 1920 pixels wide, less than 96.
            Assert.True(car.IsEmpty || car.Width < 0.05f * width, $"{id}: the car takes {car} of the character view");
            // Goes back to the car view, so that the next Show starts from the same state.
            Menu.CharacterBackButton();
            Run(1f);
        });
    }

    private static void Show(string id)
    {
        // Set one short, because RightArrow steps on by one: for index 3 it goes to 2 and then 3,
        // and for the first car to -1 and then 0.
        Menu.currentCarNumber = Menu.menuCarNames.IndexOf(id) - 1;
        Menu.RightArrow();
        Run(2f);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    /// <summary>The window pixels that the visible meshes below an object take up, from the bottom left.</summary>
    private static Rect Seen(SceneObject thing)
    {
        // The limits start inverted, so the first corner seen sets both.
        Vector2 low = new(float.MaxValue);
        Vector2 high = new(float.MinValue);
        foreach (MeshView view in thing.GetAllInChildren<MeshView>().Where(view => view.Owner.IsActive && view.Mesh is not null))
        {
            // The box is in the mesh's own space, so its eight corners are moved to the world
            // singly. The result encloses the mesh and can be somewhat larger than its outline.
            Bounds box = view.Mesh!.Bounds;
            foreach (Vector3 corner in Corners(box))
            {
                Vector3 seen = Menu.mainCamera.WorldToScreen(view.Owner.PointToWorld(corner));
                // Z is the depth before the camera; a corner behind it has no meaningful place in
                // the window and is left out.
                if (seen.Z > 0f)
                {
                    (low, high) = (Vector2.Min(low, seen.AsVector2()), Vector2.Max(high, seen.AsVector2()));
                }
            }
        }

        return new Rect(low, high);
    }
}
