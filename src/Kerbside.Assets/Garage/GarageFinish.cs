using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Garage;

/// <summary>The garage's palette, and the ways in which its meshes and pictures are put on show.</summary>
internal static class GarageFinish
{
    public static readonly Color Concrete = Color.Hex(0x66748C);
    public static readonly Color Navy = Color.Hex(0x1B2740);
    public static readonly Color Steel = Color.Hex(0x2A3242);
    public static readonly Color Chrome = Color.Hex(0xC8D0DA);
    public static readonly Color Rubber = Color.Hex(0x24262C);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color Red = Color.Hex(0xE0283C);
    public static readonly Color Yellow = Color.Hex(0xFFC12E);
    public static readonly Color Blue = Color.Hex(0x2470E0);
    public static readonly Color Cyan = Color.Hex(0x1FDBF5);
    public static readonly Color Pink = Color.Hex(0xFF4F9A);
    public static readonly Color WarmLight = Color.Hex(0xFFD9A8);

    /// <summary>The room fills the screen twice over, so its light is painted on: real lights are for the car.</summary>
    public static void Show(SceneObject place, MeshBuilder pen, Material? material = null) => place.Add(new MeshView
    {
        Mesh = pen.ToMesh(),
        Material = material ?? new Material(place.Name, Surfaces.Prelit),
        Shadows = ShadowMode.Off,
    });

    /// <summary>Hangs a self-lit picture of a width in metres, facing -Z.</summary>
    public static Material Hang(SceneObject wall, Sprite picture, Vector3 centre, float width, int pixels)
    {
        float shape = picture.Size.Y / picture.Size.X;
        var material = new Material(picture.Name, Surfaces.Unlit)
        {
            MainTexture = Texture.Paint(pixels, (int)(pixels * shape), canvas =>
            {
                canvas.Scale(pixels / picture.Size.X);
                picture.PaintOn(canvas);
            }),
        };
        var pen = new MeshBuilder();
        pen.Panel(centre, Vector3.UnitX * width, Vector3.UnitY * width * shape);
        Show(new SceneObject(picture.Name, wall), pen, material);
        return material;
    }
}
