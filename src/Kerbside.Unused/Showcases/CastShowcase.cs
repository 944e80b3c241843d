/*
 * Fills one scene with figures, group after group, on a stepped stand. The place of a group in the
 * array sets its block along X, and the place of a look in its group sets its tier and column. A
 * single MeshBuilder gathers the floor and the step under each person during the loops, so its
 * mesh can only be made once they are done.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Assets.Weather;
using Kerbside.Simulation.Walking;

namespace Kerbside.Unused.Showcases;

/// <summary>
/// A scene for looking at everybody. Each group stands in a block of its own, further along +X than the one before.
/// </summary>
internal static class CastShowcase
{
    private const int PerRow = 8;
    private const float Spacing = 1.15f;
    private const float BlockSpacing = 20f;
    private const float TierDepth = 1.2f;
    private const float TierHeight = 1.5f;
    private const float MorningHour = 10f;

    public static void Build()
    {
        Environments.AddSky().Hour = MorningHour;
        new SceneObject("Camera") { Position = new Vector3(0f, 2.4f, -12f) }.Add(new Camera { FieldOfView = 27f });

        var stage = new MeshBuilder { Color = Color.Hex(0x8493A6) };
        stage.Box(new Vector3(0f, -0.5f, 0f), new Vector3(600f, 1f, 600f));
        (IEnumerable<Look> Looks, string State, FigureDetail Detail)[] groups =
        [
            (CharacterLooks.ById.Values, Motions.Idle, FigureDetail.Fine),
            (Townsfolk.Pedestrians, Motions.Walk, FigureDetail.Medium),
            (Townsfolk.BeachHitchhikers.Concat(Townsfolk.TownHitchhikers), Motions.Hitching, FigureDetail.Fine),
            (Townsfolk.Dancers, Motions.Dance, FigureDetail.Fine),
            (Townsfolk.Workers, Motions.Digging, FigureDetail.Medium),
        ];
        foreach ((int block, (IEnumerable<Look> looks, string state, FigureDetail detail)) in groups.Index())
        {
            foreach ((int number, Look look) in looks.Index())
            {
                (int tier, int column) = Math.DivRem(number, PerRow);
                // Centres a tier of eight on its block and moves odd tiers half a place to the
                // left, so that people look out between those in front. Column 0 of block 0 stands
                // at -3.25 places (-3.74 m) on tier 0 and at -3.75 places (-4.31 m) on tier 1.
                float x = (block * BlockSpacing) + ((column - ((PerRow - 1.5f + (tier % 2)) / 2f)) * Spacing);
                var feet = new Vector3(x, tier * TierHeight, tier * TierDepth);
                // The step's top ends 1 cm below the feet: on tier 2 the feet are at 3 m and the
                // box reaches 2.99 m. On tier 0 the box has no height and lies just under the
                // floor.
                stage.Box(feet with { Y = (feet.Y / 2f) - 0.01f }, new Vector3(Spacing, feet.Y, TierDepth));

                var person = new SceneObject("Person") { Position = feet, Rotation = Rotations.Yaw(180f) };
                Animator figure = Figures.Add(person, look, state, detail, fineMetres: 30f);
                figure.SetFloat(Motions.Dance, number % 4);
                // Starting phases differ by 0.37 of a cycle, wrapped into one, so neighbours
                // sharing a motion don't move in step.
                figure.Play(state, phase: Maths.Repeat(number * 0.37f, 1f));
            }
        }

        new SceneObject("Stage").Add(new MeshView { Mesh = stage.ToMesh(), Material = new Material("Stage") });
    }
}
