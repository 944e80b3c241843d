using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;

namespace Kerbside.Assets.Courses;

/// <summary>The chequered banner over a start or a finish, and the line under it. Nothing of it is solid.</summary>
internal static class Gantries
{
    private const float Clearance = 5.8f;
    private const float Square = 0.6f;
    private const int BannerRows = 3;
    private const float DrawMetres = 500f;

    /// <param name="line">The middle of the line, when it is not right under the banner.</param>
    public static void Add(SceneObject parent, Place place, float halfWidth, string word, Color color, Vector3? line = null)
    {
        SceneObject gantry = place.NewObject(word, parent);
        Vector3 ground = gantry.PointToLocal(line ?? place.Position);
        var pen = new MeshBuilder();
        float middle = Clearance + (BannerRows * Square / 2f);

        // Two posts with a lit strip.
        pen.BothSides(() =>
        {
            pen.Paint(Theme.Ink, gloss: 0.4f).Block(
                new Vector3(halfWidth + 0.3f, -0.5f, 0f), new Vector3(0.6f, middle + 1.7f, 0.6f));
            pen.Paint(color, glow: 1f).Block(new Vector3(halfWidth + 0.3f, 0.6f, 0f), new Vector3(0.22f, middle, 0.66f));
        });

        // The banner and the plate for the word, then the chequers on banner and road.
        pen.Paint(color, glow: 0.6f).Box(
            Vector3.UnitY * middle, new Vector3(2f * halfWidth, (BannerRows * Square) + 0.3f, 0.3f));
        pen.Paint(Theme.Ink).Box(Vector3.UnitY * middle, new Vector3(7.2f, (BannerRows * Square) + 0.1f, 0.42f));

        int columns = (int)(halfWidth / Square);
        for (int column = -columns; column < columns; column++)
        {
            for (int row = 0; row < BannerRows; row++)
            {
                float x = (column + 0.5f) * Square;
                pen.Paint((column + row) % 2 == 0 ? Color.White : Theme.Ink, nightGlow: 0.6f);
                Vector3 onBanner = new(x, Clearance + ((row + 0.5f) * Square), -0.17f);
                pen.Around(Vector3.UnitY, 2, () => pen.Panel(onBanner, Vector3.UnitX * Square, Vector3.UnitY * Square));
                Vector3 onRoad = ground + new Vector3(x, 0.05f, (row - 1) * Square);
                pen.Panel(onRoad, Vector3.UnitX * Square, Vector3.UnitZ * Square);
            }
        }

        gantry.AddSolid(pen, DrawMetres);
        foreach (float yaw in (float[])[0f, 180f])
        {
            var sign = new SceneObject("Word", gantry) { LocalRotation = Rotations.Yaw(yaw) };
            sign.LocalPosition = sign.LocalRotation.Rotate(new Vector3(0f, middle, -0.24f));
            sign.Add(new WorldText { Text = word, Height = 1.9f });
        }
    }
}
