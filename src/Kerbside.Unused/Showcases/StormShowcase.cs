/*
 * Builds the storm scene in one pass: sky, towers, prairie, funnel, two thunderheads and the
 * camera with its screen effects. The funnel is built before the camera because the shader
 * variables there hold a reference to it. Each tower stacks copies of one storey mesh and hands
 * its floors to a shaker, while the tagged ground sways in an endless tween.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Simulation.Sky;

namespace Kerbside.Unused.Showcases;

/// <summary>A tornado over farmland, with lightning, swaying towers and a sky that turns round the funnel.</summary>
internal static class StormShowcase
{
    private const float FloorHeight = 4f;
    private const float TremorMetres = 0.5f;
    private const float TremorSeconds = 9f;

    public static void Build()
    {
        TimeOfDaySky sky = Environments.AddSky();
        (sky.Settings, sky.Hour) = (SkyPresets.Cloudy(), 16f);
        Towers();
        Prairie.Build();
        SceneObject funnel = TornadoModel.Build();
        // Bolt is called inside the loop, so each thunderhead has a lightning template of its own.
        foreach (float z in (ReadOnlySpan<float>)[-240f, 230f])
        {
            new SceneObject("Thunderhead") { Position = new Vector3(-20f, 0f, z) }
                .Add(new AddLightning { lightningObj = Bolt() });
        }

        SceneObject camera = ShowcaseContent.AddCamera(Prairie.Lookout, new Vector3(0f, 120f, 0f));
        camera.Add(new GlobalShaderVariables { tornadoTrans = funnel });
        camera.Add(new FullScreenRender { material = new Material("StormSky", "stormsky"), width = 320, height = 180 });
    }

    private static SceneObject Bolt() => Content.MakeTemplate("Lightning", bolt =>
    {
        Color glare = Color.Hex(0xE4E8FF);
        // Alpha peaks between rows 7 and 8, at about 1, and falls to about 0.02 at rows 0 and 15.
        // Dividing by 8 while the farthest row is 7.5 away keeps the base of the power above zero.
        Texture core = Texture.Generate(2, 16, (_, y) =>
            Color.White.WithAlpha(MathF.Pow(1f - (MathF.Abs(y - 7.5f) / 8f), 1.5f) * 1.1f));
        bolt.Add(new Lightning
        {
            lineRenderer = Content.MakeTemplate(
                "Segment", line => line.Add(new LineView { Glows = true, Texture = core, StartColor = glare, EndColor = glare })),
            generations = 5,
            maximumOffset = 40f,
            splitProbability = 0.6f,
            width = 4.5f,
            smallWidth = 1.4f,
        });
        bolt.Add(new SoundSource { Clip = Content.Require<SoundClip>(SoundPaths.Thunder), PlayOnEnable = true });
    });

    private static void Towers()
    {
        var ground = new SceneObject("ShakingGround") { Tag = Tags.Ground };
        // A whole sine turn ends where it began, so the loop repeats without a jump. A quarter of
        // the way through, the ground is 0.5 m along +Z.
        Tween.Run(ground, TremorSeconds, turn => ground.Position = Vector3.UnitZ * (TremorMetres * MathF.Sin(turn * MathF.Tau)))
            .Looping();
        Tower(new Vector3(-215f, 0f, 150f), floors: 12, Color.Hex(0xE9DCC5));
        Tower(new Vector3(-180f, 0f, 118f), floors: 9, Color.Hex(0xC9705A));
        Tower(new Vector3(-200f, 0f, -165f), floors: 11, Color.Hex(0x9DB7C9));
    }

    private static void Tower(Vector3 foot, int floors, Color walls)
    {
        var pen = new MeshBuilder().Paint(walls);
        pen.Block(Vector3.Zero, new Vector3(19f, FloorHeight * 0.45f, 19f));
        pen.Block(new Vector3(0f, FloorHeight * 0.9f, 0f), new Vector3(19f, FloorHeight * 0.1f, 19f));
        // One corner post, repeated at quarter turns. It reaches 8.6 + 0.8 = 9.4 m from the
        // middle, just inside the 9.5 m of the slabs.
        pen.Around(Vector3.UnitY, 4, () => pen.Block(new Vector3(8.6f, 0f, 8.6f), new Vector3(1.6f, FloorHeight, 1.6f)));
        // The glass is 18 m wide against 19 m for the slabs, which sets it back by 0.5 m on each
        // side.
        pen.Paint(Palette.Glass, gloss: 0.9f).Block(Vector3.Zero, new Vector3(18f, FloorHeight * 0.95f, 18f));
        Mesh storey = pen.ToMesh();

        var tower = new SceneObject("Tower") { Position = foot };
        for (int i = 0; i < floors; i++)
        {
            // Floors are added from the ground up and share the storey mesh. In a tower of 12 the
            // last one stands at 11 × 4 = 44 m.
            new SceneObject("Floor", tower) { LocalPosition = new Vector3(0f, i * FloorHeight, 0f) }
                .Add(new MeshView { Mesh = storey, Material = MapMaterials.Solid });
        }

        // Comes after the loop because the array is filled from the children that exist at this
        // moment, lowest floor first.
        tower.Add(new BuildingShaker { floorArray = [.. tower.Children], m = 1f });
    }
}
