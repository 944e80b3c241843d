using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Simulation.Crowds;

namespace Kerbside.Assets.Regions;

/// <summary>What both clubs are furnished with: neon, signs and people.</summary>
internal static class ClubPlots
{
    /// <summary>A pen for what shines by itself.</summary>
    public static MeshBuilder Neon(this Plot plot, Color color, float glow = 2.2f) =>
        plot.Paint(Reach.Near, color).Paint(color, glow: glow);

    /// <summary>Hangs a board of the sign sheet that shines indoors, where night never falls.</summary>
    public static void Hang(this Plot plot, string text, Vector3 centre, float heading, float width)
    {
        Picture board = SignSheet.Board(text);
        plot.At(centre, heading).Pen(MapMaterials.Signs, Reach.Near).Paint(Color.White, glow: 1.8f)
            .Panel(Vector3.Zero, Vector3.UnitX * width, Vector3.UnitY * width / 4f, board.BottomLeft, board.TopRight);
    }

    public static void Dancer(this Plot plot, int number, Vector3 position, float heading)
    {
        Figures.MeshOf(Townsfolk.Dancers[number], FigureDetail.Fine);
        plot.Put(new Prop("Guest", spot => Citizens.AddDancer(spot, number, Place.Of(spot))), position, heading);
    }

    public static void Guest(this Plot plot, string state, Vector3 position, float heading)
    {
        Look look = plot.Dice.Pick(Townsfolk.Pedestrians);
        plot.Put(new Prop("Guest", spot =>
        {
            Figures.Add(spot, look, state);
            spot.Add<GiveWay>();
        }), position, heading);
    }
}
